/*
 * Sets the initialize, show and destroy steps that a kind of ad must supply, and passes its
 * progress to event subscribers as text.
 */
namespace Starhaul.Game.Online;

/// <summary>The binding to one kind of ad.</summary>
public abstract class BaseAdOperator
{
    public event EventHandler<string>? statusChangeEvent;

    public abstract void initializeAd();

    public abstract void destroyAd();

    public abstract void showAd();

    protected void setAdReadyStatus(bool ready) => RaiseStatus(ready ? "Ad is ready." : "Ad not ready.");

    protected void RaiseStatus(string status) => statusChangeEvent?.Invoke(this, status);
}
