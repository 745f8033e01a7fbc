-- A receipt of a request that opened a session (a sign-up, a log-in) holds that session's token, so it goes with the
-- session: after a logout or a deletion, the same request is carried out again rather than answered with a dead token.

ALTER TABLE receipts ADD COLUMN session TEXT REFERENCES sessions ON DELETE CASCADE;
CREATE INDEX receipts_by_session ON receipts (session);
