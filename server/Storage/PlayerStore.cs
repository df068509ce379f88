/*
 * Keeps players, their ledger lines, records and daily counters in the database. Every player
 * lookup goes through FindBy, which holds the first object read for an id in the loaded map, next
 * to the state text it was read from. Callers change that object in memory, and its changes reach
 * the tables only in SaveLoaded, which compares the state with that text and writes the wallet's
 * postings as ledger lines. Records and counters go to the database at once. SaveLoaded comes
 * last: it leaves the map as it was.
 */
using System.Text.Json;

namespace Tallyon.Server;

/// <summary>The stored data as one transaction sees it. A player read twice is the same object.</summary>
sealed class PlayerStore(Database database)
{
    /// <summary>
    /// Keyed by player id. StoredState is the JSON exactly as it was read, the baseline that
    /// SaveLoaded compares with.
    /// </summary>
    readonly Dictionary<string, (Player Player, string StoredState)> loaded = [];

    /// <summary>
    /// A live view: finding a player not yet loaded while enumerating it changes the dictionary,
    /// and the enumeration then throws.
    /// </summary>
    public IEnumerable<Player> Loaded => loaded.Values.Select(entry => entry.Player);

    public List<string> Ids() => database.Query("SELECT id FROM players ORDER BY rowid", row => row.GetString(0));

    public Player Get(string id) => Find(id) ?? throw new KeyNotFoundException("No player has this id.");

    public Player? Find(string id) => FindBy("id", id);

    public Player? FindByDevice(string deviceHash) => FindBy("device_hash", deviceHash);

    public Player? FindByInviteCode(string code) => FindBy("invite_code", code);

    public Player Create(string id, string deviceHash, string inviteCode)
    {
        // Credits, cents and state take the table's defaults. A device hash or invite code already
        // in use breaks a UNIQUE constraint, so no row is made. Reading the row back is what
        // enters the new player in the loaded map.
        database.Execute("INSERT INTO players (id, device_hash, invite_code) VALUES ($1, $2, $3)", id, deviceHash, inviteCode);
        return Get(id);
    }

    /// <summary>Newest first.</summary>
    public List<LedgerLine> LatestLedgerLines(string playerId, Currency currency, int count) => database.Query(
        "SELECT id, time, source, change, balance FROM ledger WHERE player = $1 AND currency = $2 ORDER BY id DESC LIMIT $3",
        row => new LedgerLine(row.GetInt64(0), row.GetInt64(1), row.GetString(2), row.GetInt64(3), row.GetInt64(4)),
        playerId, (int)currency, count);

    public string? ReadRecord(string playerId) =>
        database.Query("SELECT json FROM records WHERE player = $1", row => row.GetString(0), playerId).SingleOrDefault();

    public void WriteRecord(string playerId, string json) =>
        database.Execute("INSERT INTO records VALUES ($1, $2) ON CONFLICT DO UPDATE SET json = $2", playerId, json);

    /// <summary>
    /// A day without a row gives the default of long, 0.
    /// </summary>
    public long ReadCounter(string name, int day) => database
        .Query("SELECT count FROM daily_counters WHERE name = $1 AND day = $2", row => row.GetInt64(0), name, day)
        .SingleOrDefault();

    /// <summary>
    /// The first raise of a day inserts the step itself and later ones add to it: two raises by 2
    /// store 2, then 4.
    /// </summary>
    public void RaiseCounter(string name, int day, int step) => database.Execute(
        "INSERT INTO daily_counters VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET count = count + $3", name, day, step);

    /// <summary>A player who did not change is not written, so a heartbeat never touches the disk.</summary>
    public void SaveLoaded(long now)
    {
        foreach (var ((id, _, wallet, state), storedState) in loaded.Values)
        {
            var json = JsonSerializer.Serialize(state);
            // Credits and cents are not compared, so a wallet change counts only if it left a
            // posting.
            if (json == storedState && wallet.Postings.Count == 0)
                continue;

            database.Execute(
                "UPDATE players SET credits = $2, cents = $3, state = $4 WHERE id = $1", id, wallet.Credits, wallet.Cents, json);
            foreach (var (currency, source, change, balance) in wallet.Postings)
            {
                database.Execute(
                    "INSERT INTO ledger (player, currency, time, source, change, balance) VALUES ($1, $2, $3, $4, $5, $6)",
                    id, (int)currency, now, source, change, balance);
            }
        }
    }

    /// <summary>
    /// The column name goes into the SQL as text, so it must be a constant from this class; the
    /// value is bound as a parameter.
    /// </summary>
    Player? FindBy(string column, string value)
    {
        var rows = database.Query(
            $"SELECT id, invite_code, credits, cents, state FROM players WHERE {column} = $1",
            row => (row.GetString(0), row.GetString(1), new Wallet(row.GetInt32(2), row.GetInt64(3)), row.GetString(4)),
            value);
        // Matches exactly one row. Each column searched by is unique, so the other case is no row
        // at all.
        if (rows is not [var (id, inviteCode, wallet, state)])
            return null;

        // The object loaded first wins and the row just read is dropped; otherwise a lookup by
        // invite code after one by id would lose changes not yet saved.
        if (!loaded.ContainsKey(id))
            loaded[id] = (new Player(id, inviteCode, wallet, JsonSerializer.Deserialize<PlayerState>(state)!), state);
        return loaded[id].Player;
    }
}
