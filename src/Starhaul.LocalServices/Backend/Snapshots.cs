using System.Text;
using System.Text.Json;
using Starhaul.Game.PlayerState;

namespace Starhaul.LocalServices.Backend;

/// <summary>The ships that players upload as each other's opponents: one for each player, planet level and moment.</summary>
internal sealed class Snapshots(Database database)
{
    /// <summary>The client matches all levels from this one up against each other.</summary>
    private const int OpenLevel = 21;

    private const int KeptPerBucket = 30;
    private const int SentPerDownload = 10;

    public void Store(string uuId, string json)
    {
        // Stored as we write it, not as it came: one unreadable snapshot would spoil every download that included it.
        var ship = Parse(json);
        var stored = RecordJson.Write(ship);

        // So would a huge one, and a small upload can grow a great deal once its missing members are filled in.
        if (Encoding.UTF8.GetByteCount(stored) > Call.MaxBodyBytes)
        {
            throw Refusal.TooLarge();
        }

        var (bucket, timing) = (Math.Min(ship.planetLevel, OpenLevel), (int)ship.uploadTimingType);
        database.Execute("INSERT OR REPLACE INTO snapshots VALUES (?1, ?2, ?3, ?4)", bucket, timing, uuId, stored);
        database.Execute(
            """
            DELETE FROM snapshots WHERE rowid IN
                (SELECT rowid FROM snapshots WHERE bucket = ?1 AND timing = ?2 ORDER BY rowid DESC LIMIT -1 OFFSET ?3)
            """,
            bucket, timing, KeptPerBucket);
    }

    /// <summary>Some ships of anyone but the asking player, who need not be logged in.</summary>
    public PlayerDataPool Draw(string uuId, int planetLevel, int timing) => new()
    {
        playerDatas = database.Query(
            "SELECT json FROM snapshots WHERE bucket = ?1 AND timing = ?2 AND uuId <> ?3 ORDER BY random() LIMIT ?4",
            row => RecordJson.Read<PlayerData>(row.GetString(0))!,
            Math.Min(planetLevel, OpenLevel), timing, uuId, SentPerDownload),
    };

    private static PlayerData Parse(string json)
    {
        try
        {
            var ship = RecordJson.Read<PlayerData>(json);
            return ship is { planetLevel: > 0, warshipData: not null, backpackItemGridEntity: not null }
                && ship.nickName.Length <= DataSecurityManager.MaxNameLength
                && Enum.IsDefined(ship.uploadTimingType)
                ? ship
                : throw Refusal.Malformed();
        }
        catch (JsonException)
        {
            throw Refusal.Malformed();
        }
    }
}
