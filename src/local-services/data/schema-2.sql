-- The drawing service's queue. A job's pictures follow from its request and seed, so a lost one is painted again.

CREATE TABLE drawing_jobs (
    key       INTEGER PRIMARY KEY AUTOINCREMENT,
    folder    TEXT NOT NULL UNIQUE,
    request   TEXT NOT NULL,
    seed      INTEGER NOT NULL,
    due       TEXT NOT NULL,
    account   INTEGER REFERENCES accounts ON DELETE CASCADE,  -- who paid for it
    delivered INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX drawing_jobs_undelivered ON drawing_jobs (due) WHERE NOT delivered;

CREATE TABLE upscaling_jobs (
    key     INTEGER PRIMARY KEY AUTOINCREMENT,
    job     INTEGER NOT NULL REFERENCES drawing_jobs ON DELETE CASCADE,
    variant INTEGER NOT NULL
);
