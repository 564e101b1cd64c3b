using System.Reflection;

namespace Starhaul.Harness;

/// <summary>Who the player of a gallery page is when its method takes over.</summary>
public enum Starting { Advanced, New, AtLogin }

/// <summary>Marks a static method that brings a <see cref="HeadlessPlayer"/> to a screen worth a picture.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class GalleryPageAttribute(string name, Starting starting = Starting.Advanced) : Attribute
{
    public string Name => name;

    public Starting Starting => starting;
}

/// <summary>One picture of the gallery.</summary>
public sealed record GalleryPage(string Name, Starting Starting, Action<HeadlessPlayer> Arrange)
{
    public static IReadOnlyList<GalleryPage> All { get; } =
    [
        .. from type in typeof(GalleryPage).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public)
           from page in method.GetCustomAttributes<GalleryPageAttribute>()
           orderby page.Name
           select new GalleryPage(page.Name, page.Starting, method.CreateDelegate<Action<HeadlessPlayer>>()),
    ];

    /// <summary>Starts a game of its own and brings it to the page.</summary>
    public HeadlessPlayer Open()
    {
        var player = Starting switch
        {
            Starting.Advanced => HeadlessPlayer.Advanced(),
            Starting.New => HeadlessPlayer.AtMainMenu(),
            _ => new HeadlessPlayer(),
        };
        Arrange(player);
        if (!player.Scene.Input.IsPointerDown)
            player.Scene.Input.PointerMove(new Vector2(-1));
        return player.Wait(0.2f);
    }
}
