using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;

namespace Starhaul.LocalServices.Backend;

/// <summary>Who is who: the two ways to log in, and each player's stored state.</summary>
internal sealed class Accounts(Database database)
{
    private const int MaxNameLength = 64;

    // Hashing is slow on purpose, so it stays outside the transactions, where it would hold up every other player.
    public string Register(string account, string password, long now)
    {
        Refusal.Unless(account != "" && password != "", "账号和密码不能为空");
        Refusal.Unless(account.Length <= MaxNameLength && password.Length <= MaxNameLength, "账号或密码过长");
        var hash = PasswordHash.Create(password);
        return database.Transact(() =>
        {
            var uuId = Create(now);
            var isNew = database.Execute("INSERT OR IGNORE INTO visitors VALUES (?1, ?2, ?3)", account, hash, uuId) == 1;
            Refusal.Unless(isNew, "该账号已被注册");
            return uuId;
        });
    }

    public string VisitorLogin(string account, string password)
    {
        var visitors = database.Transact(() => database.Query(
            "SELECT passwordHash, uuId FROM visitors WHERE account = ?1",
            row => (Hash: row.GetString(0), UuId: row.GetString(1)),
            account));
        return visitors is [var visitor] && PasswordHash.Matches(password, visitor.Hash)
            ? visitor.UuId
            : throw new Refusal("账号或密码错误");
    }

    /// <summary>The first login of a union id makes its account.</summary>
    public string TapLogin(string unionId, long now)
    {
        Refusal.Unless(unionId.Length is > 0 and <= MaxNameLength, "账号无效");
        return database.Transact(() =>
        {
            if (database.QueryText("SELECT uuId FROM unionIds WHERE unionId = ?1", unionId) is { } known)
            {
                return known;
            }

            var uuId = Create(now);
            database.Execute("INSERT INTO unionIds VALUES (?1, ?2)", unionId, uuId);
            return uuId;
        });
    }

    /// <summary>Loads a player as of now, lets the work change it, and stores it. The caller holds the transaction.</summary>
    public T Update<T>(string uuId, long now, Func<Player, T> work)
    {
        var stored = database.QueryText("SELECT state FROM players WHERE uuId = ?1", uuId) ?? throw new Refusal("请先登录");
        var player = RecordJson.Read<Player>(stored)!;
        player.AdvanceTo(now);
        var result = work(player);
        if (RecordJson.Write(player) is var state && state != stored)
        {
            database.Execute("UPDATE players SET state = ?2 WHERE uuId = ?1", uuId, state);
        }

        return result;
    }

    private string Create(long now)
    {
        var player = Player.Create(RandomId.Next(), now);
        database.Execute("INSERT INTO players VALUES (?1, ?2)", player.user.uuId, RecordJson.Write(player));
        return player.user.uuId;
    }
}
