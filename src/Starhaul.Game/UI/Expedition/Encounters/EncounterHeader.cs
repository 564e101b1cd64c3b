using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The red strip at the top of every encounter screen.</summary>
public sealed class EncounterHeader : Header
{
    private const float BlinkSeconds = 1.2f;

    private readonly Glyph alarm = new("warning", 84, Theme.Danger);

    public EncounterHeader()
    {
        EdgeColor = Theme.Danger.WithAlpha(0.7f);
        Add(alarm);
        Add(Title.Grow());
        Add(new SettingsButton());
    }

    /// <summary>Reads no tags, since it may hold another player's nickname.</summary>
    public Label Title { get; } = Texts.Title().Verbatim();

    protected override void Update() => alarm.Alpha = 0.45f + 0.55f * Ease.Wave(Time.Elapsed, BlinkSeconds);
}
