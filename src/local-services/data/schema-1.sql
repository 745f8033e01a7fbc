-- Times are texts in UTC+9. Tokens and tickets are stored as their SHA-256 hashes.
-- Whatever belongs to an account goes with it, by ON DELETE CASCADE.

CREATE TABLE service (
    opened          TEXT NOT NULL,
    listed_avatars  INTEGER NOT NULL DEFAULT 0  -- counted by triggers: counting rows for every page is too slow
);
INSERT INTO service (opened) VALUES (datetime('now', '+9 hours'));

-- Accounts

CREATE TABLE accounts (
    key              INTEGER PRIMARY KEY AUTOINCREMENT,
    nickname         TEXT NOT NULL UNIQUE COLLATE NOCASE,
    kind             INTEGER NOT NULL,
    social_id        TEXT,
    language         TEXT NOT NULL,
    slots            INTEGER NOT NULL DEFAULT 0,
    coins            INTEGER NOT NULL DEFAULT 0 CHECK (coins >= 0),
    energy           INTEGER NOT NULL DEFAULT 0 CHECK (energy >= 0),
    minor            INTEGER NOT NULL DEFAULT 0,
    identity         TEXT NOT NULL DEFAULT '',
    rewarded         INTEGER NOT NULL DEFAULT 0,
    guardian_consent INTEGER NOT NULL DEFAULT 0,
    guardian_email   TEXT,
    UNIQUE (kind, social_id)
);

CREATE TABLE sessions (
    token_hash TEXT PRIMARY KEY,
    account    INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE
) WITHOUT ROWID;

-- Sign-in pages that were completed and not yet used.
CREATE TABLE sign_ins (
    kind        INTEGER NOT NULL,
    social_id   TEXT NOT NULL,
    token_hash  TEXT,
    device_hash TEXT UNIQUE,
    expires     TEXT NOT NULL
);

CREATE TABLE verifications (
    ticket_hash TEXT PRIMARY KEY,
    account     INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    mode        INTEGER NOT NULL,
    expires     TEXT NOT NULL
) WITHOUT ROWID;

CREATE TABLE guardian_letters (
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    address TEXT NOT NULL,
    type    INTEGER NOT NULL,
    subject INTEGER NOT NULL,
    created TEXT NOT NULL
);

-- Avatars

CREATE TABLE images (
    path    TEXT PRIMARY KEY,
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    created TEXT NOT NULL
) WITHOUT ROWID;
CREATE INDEX images_by_account ON images (account);

CREATE TABLE avatars (
    key        INTEGER PRIMARY KEY AUTOINCREMENT,
    account    INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    name       TEXT NOT NULL DEFAULT '',
    style      INTEGER NOT NULL,
    image      TEXT NOT NULL DEFAULT '',
    part_count INTEGER NOT NULL DEFAULT 0,
    likes      INTEGER NOT NULL DEFAULT 0,
    shown      INTEGER NOT NULL DEFAULT 0,
    blocked    INTEGER NOT NULL DEFAULT 0,
    listed     INTEGER AS (shown AND part_count > 0 AND NOT blocked) STORED,
    parts      TEXT NOT NULL DEFAULT '[]'
);
CREATE INDEX avatars_by_account ON avatars (account);
CREATE INDEX avatars_feed ON avatars (key DESC) WHERE listed = 1;
CREATE INDEX avatars_ranking ON avatars (likes DESC, key DESC) WHERE listed = 1;

CREATE TRIGGER avatar_added AFTER INSERT ON avatars
BEGIN UPDATE service SET listed_avatars = listed_avatars + new.listed; END;
CREATE TRIGGER avatar_changed AFTER UPDATE ON avatars WHEN new.listed != old.listed
BEGIN UPDATE service SET listed_avatars = listed_avatars + new.listed - old.listed; END;
CREATE TRIGGER avatar_removed AFTER DELETE ON avatars
BEGIN UPDATE service SET listed_avatars = listed_avatars - old.listed; END;

CREATE TABLE likes (
    avatar  INTEGER NOT NULL REFERENCES avatars ON DELETE CASCADE,
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    PRIMARY KEY (avatar, account)
) WITHOUT ROWID;
CREATE INDEX likes_by_account ON likes (account);

CREATE TRIGGER like_added AFTER INSERT ON likes
BEGIN UPDATE avatars SET likes = likes + 1 WHERE key = new.avatar; END;
CREATE TRIGGER like_removed AFTER DELETE ON likes
BEGIN UPDATE avatars SET likes = likes - 1 WHERE key = old.avatar; END;

CREATE TABLE reports (
    type    INTEGER NOT NULL,
    target  INTEGER NOT NULL,
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    reason  INTEGER NOT NULL,
    content TEXT NOT NULL,
    created TEXT NOT NULL,
    PRIMARY KEY (type, target, account)
) WITHOUT ROWID;

-- Shop

CREATE TABLE holdings (
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    item    INTEGER NOT NULL,
    PRIMARY KEY (account, item)
) WITHOUT ROWID;

CREATE TABLE ad_views (
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    item    INTEGER NOT NULL,
    views   INTEGER NOT NULL,
    PRIMARY KEY (account, item)
) WITHOUT ROWID;

CREATE TABLE coin_history (
    key     INTEGER PRIMARY KEY,
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    spent   INTEGER NOT NULL,
    coins   INTEGER NOT NULL,
    subject TEXT NOT NULL,
    created TEXT NOT NULL
);
CREATE INDEX coin_history_by_account ON coin_history (account, spent);

-- Drawings

CREATE TABLE drawing_charges (
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    task    INTEGER NOT NULL,
    PRIMARY KEY (account, task)
) WITHOUT ROWID;

CREATE TABLE drawing_options (
    account  INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    task     INTEGER NOT NULL,
    property TEXT NOT NULL,
    PRIMARY KEY (account, task)
);

-- Mail and notifications. `kind` names the texts, so they follow the reader's language.

CREATE TABLE mail (
    key      INTEGER PRIMARY KEY AUTOINCREMENT,
    account  INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    kind     TEXT NOT NULL,
    item     INTEGER NOT NULL DEFAULT 0,
    task     INTEGER,
    pictures TEXT,
    received TEXT,
    expires  TEXT,
    created  TEXT NOT NULL,
    UNIQUE (account, task)
);

CREATE TABLE notifications (
    key     INTEGER PRIMARY KEY,
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    kind    TEXT NOT NULL,
    subject INTEGER NOT NULL,
    actor   INTEGER REFERENCES accounts ON DELETE CASCADE,
    seen    INTEGER NOT NULL DEFAULT 0,
    created TEXT NOT NULL
);
CREATE UNIQUE INDEX notifications_once ON notifications (account, kind, subject, ifnull(actor, 0));

CREATE TABLE muted_categories (
    account  INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    category INTEGER NOT NULL,
    PRIMARY KEY (account, category)
) WITHOUT ROWID;

CREATE TABLE subscriptions (
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    type    INTEGER NOT NULL,
    target  INTEGER NOT NULL,
    PRIMARY KEY (account, type, target)
) WITHOUT ROWID;

-- Push messaging. A device is signed in for as long as its session lasts.

CREATE TABLE devices (
    token_hash TEXT PRIMARY KEY,
    session    TEXT REFERENCES sessions ON DELETE SET NULL
) WITHOUT ROWID;

CREATE TABLE device_topics (
    device TEXT NOT NULL REFERENCES devices ON DELETE CASCADE,
    topic  TEXT NOT NULL,
    PRIMARY KEY (device, topic)
) WITHOUT ROWID;

CREATE TABLE push_messages (
    key     INTEGER PRIMARY KEY,
    device  TEXT NOT NULL REFERENCES devices ON DELETE CASCADE,
    account INTEGER REFERENCES accounts ON DELETE CASCADE,
    sender  TEXT NOT NULL,
    title   TEXT NOT NULL,
    body    TEXT NOT NULL,
    click   TEXT NOT NULL
);
