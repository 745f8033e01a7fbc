-- A receipt answers only the request that made it, so it keeps that request's fingerprint, and it goes with the
-- account that asked. The receipts kept before have no fingerprint to check a request against, and no account, so they
-- go: a request retried across this upgrade is carried out again.

DROP TABLE receipts;
CREATE TABLE receipts (
    key_hash    TEXT PRIMARY KEY,
    fingerprint TEXT NOT NULL,
    account     INTEGER REFERENCES accounts ON DELETE CASCADE,  -- NULL for a visitor
    answer      BLOB,  -- NULL once it could not be opened: the change stands, and its answer is lost
    created     TEXT NOT NULL
);
CREATE INDEX receipts_by_age ON receipts (created);
CREATE INDEX receipts_by_account ON receipts (account);
