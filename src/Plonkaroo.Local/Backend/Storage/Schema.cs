/*
 * Creates the store's tables and upgrades older ones. Database.Transact calls Ensure before the
 * work of each call, so a new or replaced file is brought up to date first. SQLite's user_version
 * holds the version, and each step sets it in the same transaction as its changes, so a failed
 * step leaves the store at its former version.
 */
namespace Plonkaroo.Local;

/// <summary>The tables. Times are stored times; a "day" is a player's local day, counted from the same origin.</summary>
internal static class Schema
{
    /// <summary>
    /// Must equal the number that the last step sets. Raising it needs a new step and a case that
    /// leads to it, or stores of the version before would end in the default case and be taken for
    /// newer ones.
    /// </summary>
    private const int Version = 2;

    /// <summary>Brings a store of any earlier version up to this one, a step at a time, inside the call's transaction.</summary>
    public static void Ensure(Transaction db)
    {
        // A file that SQLite has just made reports 0 and goes through both steps: Create takes it
        // to 1 and AddStartMarks to 2. A store at 1 gets the second step alone.
        switch (db.Number($"PRAGMA user_version"))
        {
            case Version:
                return;
            case 0:
                Create(db);
                goto case 1;
            case 1:
                AddStartMarks(db);
                return;
            // A number such as 3 ends the call before its work runs, so tables unknown to this
            // version are not written to.
            default:
                throw new InvalidDataException("The store was written by a newer version of the game.");
        }
    }

    private static void AddStartMarks(Transaction db) => db.Execute($"""
        ALTER TABLE players ADD COLUMN start_mark TEXT;
        PRAGMA user_version = 2;
        """);

    /// <summary>
    /// Some rules rest on these keys. AUTOINCREMENT never reuses a session number, even after
    /// deletions, so a higher one is a later login. NOCASE makes usernames or emails that differ
    /// only in ASCII case collide. UNIQUE on social_id still allows many players with none.
    /// </summary>
    private static void Create(Transaction db) => db.Execute($"""
        CREATE TABLE players (
            id             TEXT PRIMARY KEY,
            state          TEXT,
            push_token     TEXT,
            social_id      TEXT UNIQUE,
            invited_by     TEXT REFERENCES players,
            daily_claims   INTEGER NOT NULL DEFAULT 0,
            daily_last_day INTEGER
        );
        CREATE TABLE accounts (
            player           TEXT PRIMARY KEY REFERENCES players,
            username         TEXT NOT NULL UNIQUE COLLATE NOCASE,
            email            TEXT NOT NULL UNIQUE COLLATE NOCASE,
            password_hash    TEXT NOT NULL,
            recovery_hash    TEXT,
            recovery_expires INTEGER
        );
        CREATE TABLE devices (
            id_hash TEXT PRIMARY KEY,
            player  TEXT NOT NULL REFERENCES players
        );
        CREATE TABLE sessions (
            number      INTEGER PRIMARY KEY AUTOINCREMENT,
            ticket_hash TEXT NOT NULL UNIQUE,
            player      TEXT NOT NULL REFERENCES players
        );
        CREATE TABLE gifts (
            player TEXT NOT NULL REFERENCES players,
            id     INTEGER NOT NULL,
            type   INTEGER NOT NULL,
            value  INTEGER NOT NULL,
            done   INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (player, id)
        );
        CREATE TABLE help_requests (
            id       INTEGER PRIMARY KEY,
            asker    TEXT NOT NULL REFERENCES players,
            asked_at INTEGER NOT NULL,
            day      INTEGER NOT NULL,
            amount   INTEGER NOT NULL DEFAULT 0,
            UNIQUE (asker, day)
        );
        CREATE VIEW latest_help_requests AS
            SELECT * FROM help_requests WHERE id IN (SELECT max(id) FROM help_requests GROUP BY asker);
        CREATE TABLE help_given (
            request INTEGER NOT NULL REFERENCES help_requests,
            giver   TEXT NOT NULL REFERENCES players,
            day     INTEGER NOT NULL,
            PRIMARY KEY (giver, request)
        );
        CREATE TABLE social_users (
            id   TEXT PRIMARY KEY,
            name TEXT NOT NULL
        );
        CREATE TABLE links (
            short TEXT PRIMARY KEY,
            long  TEXT NOT NULL
        );
        PRAGMA user_version = 1;
        """);
}
