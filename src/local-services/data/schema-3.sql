-- The answers of operations that changed something, for a client that sends a request again when its answer was lost.
-- Each is sealed under a key made from the request, and stored under that key's hash: only the same request again,
-- with its token, opens it. So a receipt shows nothing of its account, and it need not go with it; it goes after a day.

CREATE TABLE receipts (
    key_hash TEXT PRIMARY KEY,
    answer   BLOB NOT NULL,
    created  TEXT NOT NULL
);
CREATE INDEX receipts_by_age ON receipts (created);
