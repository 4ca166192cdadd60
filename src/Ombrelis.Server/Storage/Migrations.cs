/*
 * Brings a database file up to the present schema by running SQL scripts in order. SQLite's
 * user_version, kept in the file and 0 in a new one, counts the scripts already applied, so it is
 * also the index of the next one in Steps. Apply reads that number once, then runs each remaining
 * script and raises the number, one transaction per script. The position of a script in the array
 * is therefore its identity: inserting, removing or reordering one would make existing files skip
 * or repeat work.
 */
namespace Ombrelis.Server;

/// <summary>The steps from an empty file to the present schema. Add a step at the end; never edit a released one.</summary>
static class Migrations
{
    static readonly string[] Steps =
    [
        """
            CREATE TABLE accounts (id TEXT PRIMARY KEY, name TEXT UNIQUE, master TEXT, json TEXT NOT NULL);
            CREATE INDEX accounts_by_master ON accounts (master);
            CREATE TABLE sign_ins (
                kind TEXT, subject TEXT, player TEXT NOT NULL, password TEXT,
                PRIMARY KEY (kind, subject), UNIQUE (player, kind));
            CREATE TABLE tickets (hash TEXT PRIMARY KEY, player TEXT NOT NULL, expires INTEGER NOT NULL);

            CREATE TABLE currencies (
                player TEXT, code TEXT, amount INTEGER NOT NULL CHECK (amount >= 0),
                PRIMARY KEY (player, code)) WITHOUT ROWID;
            CREATE TABLE statistics (
                player TEXT, name TEXT, value INTEGER NOT NULL, reached INTEGER NOT NULL,
                PRIMARY KEY (player, name)) WITHOUT ROWID;
            CREATE INDEX statistics_by_rank ON statistics (name, value DESC, reached);
            CREATE TABLE items (
                arrival INTEGER PRIMARY KEY, id TEXT NOT NULL UNIQUE, player TEXT NOT NULL,
                item TEXT NOT NULL, class TEXT, json TEXT NOT NULL);
            CREATE INDEX items_by_player ON items (player, item);
            CREATE TABLE documents (owner TEXT, shelf TEXT, key TEXT, text TEXT NOT NULL, PRIMARY KEY (owner, shelf, key));

            CREATE TABLE friends (player TEXT, friend TEXT, status TEXT NOT NULL, PRIMARY KEY (player, friend));
            CREATE TABLE events (id INTEGER PRIMARY KEY, player TEXT NOT NULL, time INTEGER, name TEXT, body TEXT);
            CREATE INDEX events_by_player ON events (player);
            CREATE TABLE files (path TEXT PRIMARY KEY, owner TEXT NOT NULL, content BLOB NOT NULL);
            """,
        """
            CREATE TABLE purchases (
                transaction_id TEXT PRIMARY KEY, player TEXT NOT NULL, product TEXT NOT NULL, state TEXT NOT NULL,
                json TEXT NOT NULL, signature TEXT NOT NULL, issued INTEGER NOT NULL, settled INTEGER);
            CREATE INDEX purchases_by_player ON purchases (player);
            """,
        """
            CREATE TABLE new_accounts (block TEXT NOT NULL, made INTEGER NOT NULL);
            CREATE INDEX new_accounts_by_block ON new_accounts (block, made);
            CREATE INDEX new_accounts_by_time ON new_accounts (made);
            """,
        """
            CREATE INDEX files_by_owner ON files (owner);
            """,
        """
            CREATE TABLE fighters (player TEXT, battle INTEGER, PRIMARY KEY (player, battle)) WITHOUT ROWID;
            """,
        // The mages' weapons in the bag took the names that the idle rewards show them by.
        """
            UPDATE items SET item = 'Gear_Com_Weapon_M_W', json = replace(json, '"Gear_Staff_Common"', '"Gear_Com_Weapon_M_W"') WHERE item = 'Gear_Staff_Common';
            UPDATE documents SET text = replace(text, '"Gear_Staff_Common"', '"Gear_Com_Weapon_M_W"') WHERE instr(text, '"Gear_Staff_Common"') > 0;
            UPDATE items SET item = 'Gear_Rare_Weapon_M_W', json = replace(json, '"Gear_Staff_Rare"', '"Gear_Rare_Weapon_M_W"') WHERE item = 'Gear_Staff_Rare';
            UPDATE documents SET text = replace(text, '"Gear_Staff_Rare"', '"Gear_Rare_Weapon_M_W"') WHERE instr(text, '"Gear_Staff_Rare"') > 0;
            UPDATE items SET item = 'Gear_Epic_Weapon_M_W', json = replace(json, '"Gear_Staff_Epic"', '"Gear_Epic_Weapon_M_W"') WHERE item = 'Gear_Staff_Epic';
            UPDATE documents SET text = replace(text, '"Gear_Staff_Epic"', '"Gear_Epic_Weapon_M_W"') WHERE instr(text, '"Gear_Staff_Epic"') > 0;
            UPDATE items SET item = 'Gear_Legend_Weapon_M_W', json = replace(json, '"Gear_Staff_Legendary"', '"Gear_Legend_Weapon_M_W"') WHERE item = 'Gear_Staff_Legendary';
            UPDATE documents SET text = replace(text, '"Gear_Staff_Legendary"', '"Gear_Legend_Weapon_M_W"') WHERE instr(text, '"Gear_Staff_Legendary"') > 0;
            UPDATE items SET item = 'Gear_Imm_Weapon_M_W', json = replace(json, '"Gear_Staff_Immortal"', '"Gear_Imm_Weapon_M_W"') WHERE item = 'Gear_Staff_Immortal';
            UPDATE documents SET text = replace(text, '"Gear_Staff_Immortal"', '"Gear_Imm_Weapon_M_W"') WHERE instr(text, '"Gear_Staff_Immortal"') > 0;
            UPDATE items SET item = 'Gear_Ulti_Weapon_M_W', json = replace(json, '"Gear_Staff_Ultimate"', '"Gear_Ulti_Weapon_M_W"') WHERE item = 'Gear_Staff_Ultimate';
            UPDATE documents SET text = replace(text, '"Gear_Staff_Ultimate"', '"Gear_Ulti_Weapon_M_W"') WHERE instr(text, '"Gear_Staff_Ultimate"') > 0;
            """,
    ];

    /// <summary>
    /// The user_version of a file that has had every step. It follows from the array, so adding a
    /// step raises it with no other edit.
    /// </summary>
    public static int Latest => Steps.Length;

    public static void Apply(Database db)
    {
        // The new number is set in the same transaction as the step, so a step that fails leaves
        // both schema and number as they were, and the next run starts again from it. A file at 4
        // runs Steps[4], which creates fighters, and becomes 5, then goes on with Steps[5]. A file
        // at Latest or above runs nothing and raises no error here.
        for (var done = db.Value<int>($"PRAGMA user_version"); done < Latest; done++)
            db.Transact(() => db.RunScript($"{Steps[done]} PRAGMA user_version = {done + 1};"));
    }
}
