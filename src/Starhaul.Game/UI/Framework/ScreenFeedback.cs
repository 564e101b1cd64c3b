/*
 * Passes each call straight on to the UI or audio manager's singleton and keeps no state.
 */
using Starhaul.Game.GameFlow;

namespace Starhaul.Game.UI.Framework;

/// <summary>Shows what the rules have to say as toasts and dialogs.</summary>
internal sealed class ScreenFeedback : IFeedback
{
    public void Toast(string text) => UIManager.Instance.ShowUpTip(text);

    public void Notice(string title, string text, string buttonText) => UIManager.Instance.ShowNoticeDialog(title, text, buttonText);

    /// <summary>
    /// The move to the warehouse is handed over as a callback, so offering it does not itself
    /// change the stage.
    /// </summary>
    public void OfferWarehouse(string text, string cancelText) => UIManager.Instance.ShowConfirmDialog(
        "仓库已满", text, "前往仓库", () => GameManager.Instance.EnterGameStage(GameState.warehouse), cancelText);

    public void PlayBuySound() => AudioManager.Instance.PlayBuySound();
}
