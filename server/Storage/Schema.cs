/*
 * Holds the SQL that creates the database's tables, whose defaults, unique columns and checks
 * PlayerStore relies on.
 */
namespace Tallyon.Server;

static class Schema
{
    public const int Version = 1;

    /// <summary>
    /// The statements have no IF NOT EXISTS, so they fail where the tables already stand. The
    /// ledger's integer key grows with each insert, which makes descending id mean newest first.
    /// The checks make a statement fail rather than store a negative balance.
    /// </summary>
    public const string Tables = """
        CREATE TABLE players (
            id          TEXT PRIMARY KEY,
            device_hash TEXT NOT NULL UNIQUE,
            invite_code TEXT NOT NULL UNIQUE,
            credits     INTEGER NOT NULL DEFAULT 0 CHECK (credits >= 0),
            cents       INTEGER NOT NULL DEFAULT 0 CHECK (cents >= 0),
            state       TEXT NOT NULL DEFAULT '{}'
        ) STRICT;

        CREATE TABLE ledger (
            id       INTEGER PRIMARY KEY,
            player   TEXT NOT NULL REFERENCES players,
            currency INTEGER NOT NULL,
            time     INTEGER NOT NULL,
            source   TEXT NOT NULL,
            change   INTEGER NOT NULL,
            balance  INTEGER NOT NULL CHECK (balance >= 0)
        ) STRICT;
        CREATE INDEX ledger_by_player ON ledger (player, currency);

        CREATE TABLE records (
            player TEXT PRIMARY KEY REFERENCES players,
            json   TEXT NOT NULL
        ) STRICT;

        CREATE TABLE daily_counters (
            name  TEXT NOT NULL,
            day   INTEGER NOT NULL,
            count INTEGER NOT NULL,
            PRIMARY KEY (name, day)
        ) STRICT;
        """;
}
