using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>A text about the time left of a rented tier, formatted again only when the hour changes.</summary>
public sealed class RentalLabel : Label
{
    private readonly Func<long> endTime;
    private readonly Func<TimeSpan?, string> format;
    private long? shownHours = long.MinValue;

    /// <param name="endTime">The end of the rental in milliseconds since 1970; 0 while nothing is rented.</param>
    /// <param name="format">The text for the whole hours left, or for no rental.</param>
    public RentalLabel(Func<long> endTime, Func<TimeSpan?, string> format)
    {
        (this.endTime, this.format) = (endTime, format);
        (Color, Wraps) = (Theme.Text, false);
    }

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        long? hours = endTime() is > 0 and var end ? TimeHelper.GetHour(end - TimeHelper.Get13bitTime()) : null;
        if (hours != shownHours)
        {
            shownHours = hours;
            Text = format(hours is { } left ? TimeSpan.FromHours(left) : null);
        }
    }
}
