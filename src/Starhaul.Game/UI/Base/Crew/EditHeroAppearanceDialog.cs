/*
 * Declares the appearance dialog, whose Init takes a member and two optional callbacks.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

// PENDING
public sealed class EditHeroAppearanceDialog : Dialog
{
    public void Init(HeroData heroData, Action? onConfirm, Action? onExit) { }
}
