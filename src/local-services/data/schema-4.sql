-- A receipt answers only the request that made it, so it keeps that request's fingerprint. The receipts kept before
-- have none to check a request against, and go: a request retried across this upgrade is carried out again.

DROP TABLE receipts;
CREATE TABLE receipts (
    key_hash    TEXT PRIMARY KEY,
    fingerprint TEXT NOT NULL,
    answer      BLOB NOT NULL,
    created     TEXT NOT NULL
);
CREATE INDEX receipts_by_age ON receipts (created);
