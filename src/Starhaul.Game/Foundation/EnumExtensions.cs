using System.ComponentModel;
using System.Reflection;

namespace Starhaul.Game.Foundation;

/// <summary>Enumeration members to and from text.</summary>
public static class EnumExtensions
{
    /// <summary>The member's display text, or its name when it has none.</summary>
    public static string GetDescription<T>(this T member) where T : struct, Enum =>
        Texts<T>.Descriptions.TryGetValue(member, out var text) ? text : member.ToString();

    /// <summary>Finds a member by its exact name; unlike <c>Enum.TryParse</c>, it takes no numbers or lists.</summary>
    public static bool TryParseName<T>(string? name, out T member) where T : struct, Enum =>
        Texts<T>.Members.TryGetValue(name?.Trim() ?? "", out member);

    /// <summary>The member of that name; the zero member, and an error in the log, when there is none.</summary>
    public static T ParseName<T>(string? name) where T : struct, Enum
    {
        if (!TryParseName(name, out T member))
        {
            Log.Error($"'{name}' is not a member of {typeof(T).Name}");
        }

        return member;
    }

    private static class Texts<T> where T : struct, Enum
    {
        public static readonly Dictionary<string, T> Members = Enum.GetValues<T>().ToDictionary(member => member.ToString());

        public static readonly Dictionary<T, string> Descriptions = Members.ToDictionary(
            pair => pair.Value,
            pair => typeof(T).GetField(pair.Key)!.GetCustomAttribute<DescriptionAttribute>()?.Description ?? pair.Key);
    }
}
