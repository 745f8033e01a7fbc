-- Every change of an account's coins, energy or slots counts up its balances_version, and every answer that tells the
-- balances tells that count with them. A client then keeps the newest numbers it has heard, whatever the order in
-- which the answers reach it, and when one of them is repeated from a receipt with the numbers of its time.

ALTER TABLE accounts ADD COLUMN balances_version INTEGER NOT NULL DEFAULT 0;
CREATE TRIGGER accounts_count_balances AFTER UPDATE OF coins, energy, slots ON accounts
WHEN OLD.coins IS NOT NEW.coins OR OLD.energy IS NOT NEW.energy OR OLD.slots IS NOT NEW.slots
BEGIN
    UPDATE accounts SET balances_version = balances_version + 1 WHERE key = NEW.key;
END;
