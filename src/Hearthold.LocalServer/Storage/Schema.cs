/*
 * Holds the SQL that the Database constructor runs on every opening, right after it sets the
 * journal mode; since each statement says IF NOT EXISTS, a new world gets its tables and an
 * existing one keeps its own, rows included.
 */
namespace Hearthold.LocalServer;

/// <summary>
/// A column added or altered here does not reach a table that a world already has, because IF NOT
/// EXISTS skips the whole statement. Column order matters too: GameMap.RecordPosition fills
/// positions by place, as map, player, x, y. The primary keys let REPLACE overwrite a row, so a
/// second tile put at the same map, x and y takes the place of the first. The partial index can
/// serve TileStore.Unfinished only while that query keeps its in_progress condition.
/// </summary>
internal static class Schema
{
    // Times are Unix milliseconds. Builders and quest lines are JSON.
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS profiles (player TEXT PRIMARY KEY, name TEXT, avatar INT, color INT, emblem INT);
        CREATE TABLE IF NOT EXISTS sparks (player TEXT PRIMARY KEY, amount INT);
        CREATE TABLE IF NOT EXISTS quests (player TEXT PRIMARY KEY, line TEXT, claimed_at INT);
        CREATE TABLE IF NOT EXISTS hotzones (map TEXT PRIMARY KEY, x INT, y INT, last_x INT, last_y INT);
        CREATE TABLE IF NOT EXISTS homes (map TEXT, player TEXT, x INT, y INT, PRIMARY KEY (map, player));
        CREATE TABLE IF NOT EXISTS positions (map TEXT, player TEXT, x INT, y INT, PRIMARY KEY (map, player));
        CREATE TABLE IF NOT EXISTS bans (map TEXT, player TEXT, PRIMARY KEY (map, player));
        CREATE TABLE IF NOT EXISTS admin_lockout (
            id INT PRIMARY KEY, wrong_tries INT, last_try_at INT, open_at INT, next_lockout INT);
        CREATE TABLE IF NOT EXISTS notifications (map TEXT, player TEXT, x INT, y INT, UNIQUE (map, player, x, y));
        CREATE TABLE IF NOT EXISTS areas (
            map TEXT, sequence INT, npc INT, x INT, y INT, size INT, done_tiles INT, is_done INT,
            PRIMARY KEY (map, sequence));
        CREATE TABLE IF NOT EXISTS tiles (
            map TEXT, x INT, y INT, type INT, owner TEXT, builders TEXT, in_progress INT, corrupted INT, npc INT, changed_at INT,
            PRIMARY KEY (map, x, y)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS unfinished_tiles ON tiles (map, changed_at) WHERE in_progress;
        """;
}
