using System.Security.Cryptography;
using System.Text;

namespace Starhaul.LocalServices.Backend;

/// <summary>Admits a signed request once, and only while it is fresh.</summary>
internal sealed class Signatures(Database database, string signingText)
{
    private const long Tolerance = 5 * TimeSpan.MillisecondsPerMinute;

    public void Admit(Call call)
    {
        var (time, info) = (call.Long("time"), call.Text("info"));
        var expected = call.WithoutSignature().Signature(signingText);
        var isGenuine = CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(info), Encoding.UTF8.GetBytes(expected));
        Refusal.Unless(isGenuine, "签名错误");
        Refusal.Unless(Math.Abs(call.Now - time) <= Tolerance, "请求已过期，请校准系统时间");

        // Kept well past their expiry, so that a correction of the server's clock does not revive them.
        database.Execute("DELETE FROM signatures WHERE time < ?1", call.Now - TimeSpan.MillisecondsPerDay);
        Refusal.Unless(database.Execute("INSERT OR IGNORE INTO signatures VALUES (?1, ?2)", info, time) == 1, "请勿重复请求");
    }
}
