/*
 * Runs one batch of SQL that leaves a database ready for use, whether it is new or already filled.
 * Create needs an open connection and has to run before any query that touches these tables.
 */
using Microsoft.Data.Sqlite;

namespace GameServer.Storage;

/// <summary>The tables, made when missing. Times are whole seconds since 1970 by the server's clock.</summary>
internal static class Schema
{
    /// <summary>
    /// Each statement can be run again at every start, because IF NOT EXISTS skips what is there.
    /// For the same reason a column added here does not reach a table that already exists. The keys
    /// carry rules: a device is in at most one crew, has one score per category, and a friendship
    /// is stored per direction, so A to B and B to A are two rows.
    /// </summary>
    private const string Tables = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS players (
            device_id TEXT PRIMARY KEY,
            code TEXT NOT NULL UNIQUE,
            secret TEXT NOT NULL,
            name TEXT NOT NULL DEFAULT '',
            friends_reported INTEGER NOT NULL DEFAULT 0,
            gift_gold INTEGER NOT NULL DEFAULT 0,
            gift_diamonds INTEGER NOT NULL DEFAULT 0,
            last_prize INTEGER,
            last_time_request INTEGER,
            crew_progress INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS friends (
            device_id TEXT NOT NULL,
            friend_device TEXT NOT NULL,
            PRIMARY KEY (device_id, friend_device));
        CREATE TABLE IF NOT EXISTS crews (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            name TEXT NOT NULL,
            invite_code TEXT NOT NULL UNIQUE,
            admin_device TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS crew_members (
            device_id TEXT PRIMARY KEY,
            crew_id INTEGER NOT NULL,
            name TEXT NOT NULL,
            joined INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS crew_members_by_crew ON crew_members (crew_id);
        CREATE TABLE IF NOT EXISTS scores (
            device_id TEXT NOT NULL,
            category INTEGER NOT NULL,
            score INTEGER NOT NULL,
            PRIMARY KEY (device_id, category));
        CREATE TABLE IF NOT EXISTS monsters (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            device_id TEXT NOT NULL,
            player_name TEXT NOT NULL,
            monster_name TEXT NOT NULL,
            data TEXT NOT NULL,
            created INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS matches (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            device_id TEXT NOT NULL,
            player_name TEXT NOT NULL,
            mode INTEGER NOT NULL,
            level INTEGER NOT NULL,
            seed INTEGER NOT NULL,
            prefix TEXT NOT NULL,
            action TEXT NOT NULL,
            created INTEGER NOT NULL);
        """;

    /// <summary>
    /// Call it outside a transaction, since SQLite cannot switch a database to WAL inside one.
    /// </summary>
    public static void Create(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = Tables;
        // One call runs all the statements in order; an error throws and leaves the later ones
        // undone.
        command.ExecuteNonQuery();
    }
}
