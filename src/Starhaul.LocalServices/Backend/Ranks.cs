/*
 * Keeps one row for each ranked player. Submit validates a result and merges it into the row, Best
 * reads the top of the table for everyone, and RecordOf reads a single player's level. All of them
 * need an open transaction.
 */
using Starhaul.Game.Online;

namespace Starhaul.LocalServices.Backend;

/// <summary>Each player's highest planet level, and the list of the best.</summary>
internal sealed class Ranks(Database database)
{
    /// <summary>Keeps the better of the old and the new result. Whether it makes the list is not for the client to say.</summary>
    public void Submit(string uuId, Call call)
    {
        var nickName = call.Text("nickName");
        var level = call.Int("rankValue", min: RankData.UnrankedPlanetLevel + 1);
        Refusal.Unless(call.Text("rankType") == nameof(RankType.planetLevel), "排行榜不存在");
        var isNameValid = nickName.Length is > 0 and <= DataSecurityManager.MaxNameLength && nickName.All(char.IsLetterOrDigit);
        Refusal.Unless(isNameValid, "昵称不合法，请修改昵称");
        // Column names in the update mean the old row. With 12 stored, a 10 changes only the name,
        // while a 15 also replaces level and time.
        database.Execute(
            """
            INSERT INTO ranks VALUES (?1, ?2, ?3, ?4)
            ON CONFLICT (uuId) DO UPDATE
                SET nickName = ?2, planetLevel = max(planetLevel, ?3), time = iif(?3 > planetLevel, ?4, time)
            """,
            uuId, nickName, level, call.Now);
    }

    /// <summary>
    /// Among equal levels the earlier time comes first, which is why Submit keeps the time when a
    /// level is merely repeated.
    /// </summary>
    public RankData Best() => new()
    {
        rankItemList = database.Query(
            "SELECT uuId, nickName, planetLevel, time FROM ranks ORDER BY planetLevel DESC, time LIMIT ?1",
            row => new RankItem
            {
                rankType = RankType.planetLevel,
                uuId = RankItem.PublicId(row.GetString(0)),
                nickName = row.GetString(1),
                rankValue = row.GetInt64(2),
                recordTime = row.GetInt64(3),
            },
            RankData.Capacity),
    };

    /// <summary>
    /// A player without a row gets level 0.
    /// </summary>
    public CloudRecordData RecordOf(string uuId) => new()
    {
        uuId = uuId,
        planetLevel = database.Query("SELECT planetLevel FROM ranks WHERE uuId = ?1", row => row.GetInt32(0), uuId)
            .FirstOrDefault(),
    };
}
