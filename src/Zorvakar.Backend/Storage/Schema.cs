namespace Zorvakar.Backend;

/// <summary>Every table. A "device" is the digest of a custom id; times are Unix seconds.</summary>
internal static class Schema
{
    public const string Tables = """
        BEGIN;

        -- known_event: the event that the account's game was last told about.
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, created INTEGER NOT NULL, known_event INTEGER);
        CREATE TABLE IF NOT EXISTS devices (device TEXT PRIMARY KEY, account TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS devices_by_account ON devices (account);
        CREATE TABLE IF NOT EXISTS sessions (token_digest TEXT PRIMARY KEY, account TEXT NOT NULL, expires INTEGER NOT NULL);

        -- The current copies: an account's snapshot, and a device's backups. A later write has a higher id.
        CREATE TABLE IF NOT EXISTS copies (
            id INTEGER PRIMARY KEY AUTOINCREMENT, owner TEXT NOT NULL, kind TEXT NOT NULL,
            experience INTEGER NOT NULL, json TEXT NOT NULL, UNIQUE (owner, kind));
        CREATE TABLE IF NOT EXISTS superseded_copies (
            owner TEXT NOT NULL, digest TEXT NOT NULL, json TEXT NOT NULL, kept INTEGER NOT NULL,
            PRIMARY KEY (owner, digest));

        CREATE TABLE IF NOT EXISTS offers (
            account TEXT NOT NULL, offer INTEGER NOT NULL, bought INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account, offer));

        -- wins, losses: the account's started races that it reported, won with a time or not won.
        CREATE TABLE IF NOT EXISTS event_records (
            account TEXT NOT NULL, event INTEGER NOT NULL, level INTEGER NOT NULL,
            attempts INTEGER NOT NULL DEFAULT 0, has_won INTEGER NOT NULL DEFAULT 0, best_time REAL NOT NULL DEFAULT 0,
            wins INTEGER NOT NULL DEFAULT 0, losses INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (event, account, level));
        CREATE TABLE IF NOT EXISTS replays (node TEXT PRIMARY KEY, device TEXT NOT NULL, json TEXT NOT NULL);

        -- day: the Unix day of a daily table, or -1 for the all-time table.
        CREATE TABLE IF NOT EXISTS scores (
            day INTEGER NOT NULL, slot INTEGER NOT NULL, device TEXT NOT NULL, name TEXT NOT NULL, flag TEXT NOT NULL,
            points INTEGER NOT NULL, claimed INTEGER NOT NULL, PRIMARY KEY (day, slot));

        CREATE TABLE IF NOT EXISTS addresses (address TEXT PRIMARY KEY, sealed_custom_id TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS codes (
            address TEXT NOT NULL, device TEXT NOT NULL, purpose TEXT NOT NULL, digest TEXT NOT NULL,
            expires INTEGER NOT NULL, tries INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (address, device));
        CREATE TABLE IF NOT EXISTS code_sends (address TEXT NOT NULL, device TEXT NOT NULL, sent INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS analytics (
            id INTEGER PRIMARY KEY, time INTEGER NOT NULL, device TEXT NOT NULL,
            name TEXT NOT NULL, parameter TEXT NOT NULL, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS crashes (
            id INTEGER PRIMARY KEY, time INTEGER NOT NULL, device TEXT NOT NULL,
            version TEXT NOT NULL, details TEXT NOT NULL);

        COMMIT;
        """;
}
