/*
 * Lets the player change volumes and the place of the skill buttons, look at the cloud save and
 * give up a run. The sliders and the selector write straight to the preferences, so there is
 * nothing to confirm. RenderSettingDialog brings the selector and the last save's text up to date,
 * asking for the archive list only when no archive is known yet. The cloud and give-up buttons
 * first check the game's state and answer with a tip when it does not allow them.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>Volumes, the place of the skill buttons, the way to the cloud save, and giving up a run.</summary>
public sealed class SettingDialog : Dialog
{
    private const int AlignCenter = 0;
    private const int AlignRight = 1;

    private readonly TabBar<int> skillUIAlignSelector = new(align => Host.Preferences.Set(BattleControls.AlignKey, align))
    {
        { AlignCenter, "居中" },
        { AlignRight, "靠右" },
    };

    private readonly Label cloudArchiveTipText = Texts.Hint().Verbatim();

    public SettingDialog() : base("设置")
    {
        // Lies over the title without a mark of its own; three quick taps show the user's id.
        Title.Add(new TripleTap(ShowUserId).Fill());
        var cloudButton = new Button("查看", OnClickCloudArchiveBtn).Compact().Wide(220);
        var musicSoundSlider = VolumeSlider(AudioManager.MusicVolumeKey, AudioManager.Instance.ChangeMusicVolume);
        var effectSoundSlider = VolumeSlider(AudioManager.EffectVolumeKey, AudioManager.Instance.ChangeEffectVolume);
        Body.Add(Setting("music", "音乐", musicSoundSlider));
        Body.Add(Setting("sound", "音效", effectSoundSlider));
        Body.Add(Setting("battle", "技能按钮", skillUIAlignSelector));
        Body.Add(Setting("cloud", "云存档", new Row(gap: 14) { cloudArchiveTipText.Grow(), cloudButton }));
        Body.Add(new Button("放弃本局", OnClickGiveUpGameBtn, ButtonStyle.Danger, "flee").Inset(0, 20, 0, 0));
    }

    private static GameManager Game => GameManager.Instance;

    public void RenderSettingDialog()
    {
        RenderSkillUIAlignSelector();
        // A known archive is shown at once, without another request.
        if (CloudSave.Archive is not null)
        {
            RenderLastSave();
            return;
        }

        cloudArchiveTipText.Text = "等待读取云存档列表...";
        // The task is not awaited, so the dialog stays usable with its waiting text until a
        // callback runs. The error text is escaped so that characters in it are not read as
        // markup.
        _ = TapSDKManager.Instance.GetArchiveListAsync(
            RenderLastSave, error => UIManager.Instance.ShowNoticeDialog("读取云数据失败", Markup.Escape(error), "确认"));
    }

    private static Row Setting(string glyph, string name, Node control) =>
        new Row(gap: 20) { new Glyph(glyph), Texts.Heading(name).Wide(250), control.Grow() }.On(Plate.Tile).Padded(30, 24);

    /// <summary>
    /// The key serves as the node's name and as the preference to read and write. The volume is
    /// stored when the slider is released, and the default applies while nothing is stored.
    /// </summary>
    private static Slider VolumeSlider(string key, Action<float> apply) =>
        new(apply, onReleased: volume => Host.Preferences.Set(key, volume))
        {
            Name = key,
            Value = Host.Preferences.GetFloat(key, AudioManager.DefaultVolume),
        };

    private static void ShowUserId() => UIManager.Instance.ShowNoticeDialog("用户信息", "uuId：" + CloudManager.Instance.uuId, "确认");

    private void RenderSkillUIAlignSelector()
    {
        // Without a stored choice the buttons count as centered; any stored value other than 0
        // selects the right side.
        var isCentered = Host.Preferences.GetInt(BattleControls.AlignKey, AlignCenter) == AlignCenter;
        skillUIAlignSelector.Select(isCentered ? AlignCenter : AlignRight);
    }

    /// <summary>
    /// Shows the summary up to its first comma, so "a,b" gives "a"; a summary without a comma is
    /// shown whole.
    /// </summary>
    private void RenderLastSave() =>
        cloudArchiveTipText.Text = CloudSave.Archive is { } archive ? "上次保存" + archive.Summary.Split(',')[0] : "无云存档数据";

    private void OnClickCloudArchiveBtn()
    {
        // The cloud save opens from the main menu only; elsewhere the settings stay open behind
        // the tip.
        if (Game.currentGameState != GameState.mainMenu)
        {
            UIManager.Instance.ShowUpTip("请前往主菜单使用此功能");
            return;
        }

        UIManager.Instance.ShowCloudArchiveDialog();
        Hide();
    }

    private void OnClickGiveUpGameBtn()
    {
        if (!Game.isPlayingGame)
        {
            UIManager.Instance.ShowUpTip("当前不在对局中");
            return;
        }

        // Giving up costs the player items, so nothing happens until the question is confirmed.
        UIManager.Instance.ShowConfirmDialog(
            "放弃本局",
            "放弃本局会直接视为撤离失败，进入撤离失败结算界面，丢失除保险库内物品的所有物品和已装备的所有武器装备。是否确定放弃本局？",
            "确定放弃", GiveUp, "取消放弃");
    }

    private void GiveUp()
    {
        // The settings close even if the run has ended meanwhile and no stage is entered.
        Hide();

        // The run may have ended while the question was open; its outcome then stands.
        if (Game.isPlayingGame && Game.currentGameState is not (GameState.safeEvacuate or GameState.failGameSettlement))
            Game.EnterGameStage(GameState.failGameSettlement);
    }
}
