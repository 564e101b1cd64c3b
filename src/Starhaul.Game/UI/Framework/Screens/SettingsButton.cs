namespace Starhaul.Game.UI.Framework;

/// <summary>The gear that opens the settings.</summary>
public sealed class SettingsButton() : IconButton("settings", () => UIManager.Instance.ShowSettingDialog(), symbolSize: 84);
