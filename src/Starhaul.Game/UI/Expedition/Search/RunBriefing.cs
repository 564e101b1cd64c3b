/*
 * Keeps two clickable lines and a cooldown bar in step with the run. The planet line is written
 * when the node is enabled, the voucher line then and whenever the cargo changes, and the cooldown
 * in each Update. Clicks open notices whose figures are read afresh at that moment. RunActions
 * places this block above its buttons and borrows Voucher for its own confirmation text.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>What the player should know of the planet and the voucher. A click on either tells more.</summary>
public sealed class RunBriefing : Column
{
    /// <summary>
    /// Levels 1 to 3 share the first grade, 4 to 6 the second, and so on; level 16 and above fall
    /// in the last.
    /// </summary>
    private const int LevelsPerGrade = 3;

    private static readonly (string DropRate, string EnemyStrength)[] Grades =
        [("较低", "很弱"), ("一般", "较弱"), ("较高", "普通"), ("高", "较强"), ("很高", "很强"), ("极高", "极强")];

    private readonly Label planetInfoText = Texts.Hint().OneLine();
    private readonly Label voucherText = Texts.Body().OneLine();
    private readonly Label cooldownText = Texts.Hint().OneLine().Centered();
    private readonly Bar cooldownBar = new(Theme.Accent, height: 14);
    private readonly Picture voucherIcon = new Picture().Sized(96);
    private readonly CargoWatch cargo = new();
    /// <summary>
    /// Starts at a value that no cooldown of zero or more rounds to, so the first Update always
    /// writes the text.
    /// </summary>
    private float shownCooldown = -1;

    public RunBriefing() : base(gap: 8)
    {
        Add(Tip(OnClickPlanetTipBtn, planetInfoText).Named("planetTipBtn"));
        Add(new Row(gap: 16)
        {
            Tip(OnClickVoucherTipBtn, voucherText, voucherIcon).Named("voucherTipBtn").Grow(),
            new Column(gap: 6, Justify.Center) { cooldownText, cooldownBar }.Wide(RunActions.SideButtonWidth),
        });
    }

    private static GameManager Run => GameManager.Instance;

    private static GameDataStorage Game => GameDataStorage.Instance;

    /// <summary>The voucher that an evacuation would spend now.</summary>
    public static ItemConfig? Voucher => DataConfigManager.Instance.GetItemConfig(Game.GetEvacuateItemId());

    protected override void OnEnable()
    {
        // Integer division picks the grade: level 7 gives (7 - 1) / 3 = 2, the third entry. Level
        // 20 gives 6, which the clamp brings back to 5, the last index.
        var (dropRate, enemyStrength) = Grades[Math.Clamp((Run.planetLevel - 1) / LevelsPerGrade, 0, Grades.Length - 1)];
        planetInfoText.Text = $"当前星球星等：{Stress($"{Run.planetLevel}")}，星球爆率{Stress(dropRate)}"
            + $"（{NumberFormat.Percent(Game.planet.GetDropRate())}），当前区域敌人{Stress(enemyStrength)}。";
        // Drawn without asking the cargo watch, so the line is filled even if the cargo has not
        // changed.
        RenderVoucher();
    }

    protected override void Update()
    {
        if (cargo.HasChanged())
            RenderVoucher();

        var days = Run.NextPlanetCooldownDay;
        // The bar fills as the wait runs out: 1 day left of an interval of 4 gives 0.75, and no
        // days left gives a full bar.
        cooldownBar.Fraction = 1 - days / Run.NextPlanetIntervalDay;
        // The bar moves every frame, but the text is built again only when the rounded tenth of a
        // day changes, which spares a new string per frame.
        if (shownCooldown != MathF.Round(days, 1))
        {
            shownCooldown = MathF.Round(days, 1);
            cooldownText.Text = $"下一星球{Stress($"{shownCooldown:F1}")}天后可用";
        }
    }

    /// <summary>
    /// Wraps the text in a colour tag, so that the figures stand out from the hint colour around
    /// them.
    /// </summary>
    private static string Stress(string text) => $"<color={Theme.Text.ToHex()}>{text}</color>";

    private static Tile Tip(Action onClick, Label text, Node? picture = null)
    {
        var row = new Row(gap: 12) { text.Grow(), new Glyph("info", 48) };
        // Inserted at the front because the row already holds the text and the info glyph; the
        // picture has to come before both.
        if (picture is not null)
            row.Insert(0, picture);
        return new Tile(onClick) { row.Fill() }.On(Plate.Well).Tall(Theme.TouchSize).Padded(20, 0);
    }

    private static void OnClickPlanetTipBtn()
    {
        var level = Run.planetLevel;
        // The arms are tried from the top, so each covers only what the ones above left over:
        // level 3 falls to the second arm, level 13 to the last.
        var equipment = level switch
        {
            <= 2 => "不超过2.5",
            <= 5 => "不超过3.5",
            <= 12 => "不超过4.5",
            _ => "无限制",
        };
        UIManager.Instance.ShowNoticeDialog(
            "敌人情况",
            $"当前星球星等{level}。每天有{NumberFormat.Percent(Game.GetEnemyInvadeProbability())}概率遭到入侵（当前星等敌人平均装备等级{equipment})。"
            + $"进入新地块，有{NumberFormat.Percent(Game.GetEncounterGuardianProbability())}概率遭遇地块守卫。"
            + $"进入下个星球有{NumberFormat.Percent(Game.GetEnemyInNewPlanetProbability(level + 1))}概率遭遇敌人。",
            "返回搜索",
            isShowExitBtn: true);
    }

    private static void OnClickVoucherTipBtn()
    {
        // Without public data from the server, or without an item for its id, tomorrow stays null
        // and the notice says that the voucher is not yet known.
        var tomorrow = CloudManager.Instance.serverPublicData is { } news
            ? DataConfigManager.Instance.GetItemConfig(news.nextDayVoucherId)
            : null;
        UIManager.Instance.ShowNoticeDialog(
            "撤离凭证",
            $"舱室或者保险库内有撤离凭证物品即可凭证撤离。凭证物品每日零点更换。明日凭证：{tomorrow?.ColoredName ?? "暂未可知"}"
            + "。凭证当日会变为非卖品。在启程前在舱室内放入凭证，即可随时撤离。探索到的前五个星球（跳过的不算），必出凭证。",
            "我知道了");
    }

    private void RenderVoucher()
    {
        // Whether a voucher is held and which one it is are asked separately. With no config found
        // the name is left empty and the icon is cleared, so an earlier voucher's picture does not
        // linger.
        var isHeld = Game.IsHaveEvacuateItem();
        var voucher = Voucher;
        voucherText.Text = $"{(isHeld ? "有" : "无")}凭证：{voucher?.ColoredName}";
        voucherText.Color = isHeld ? Theme.Health : Theme.SecondaryText;
        voucherIcon.Sprite = voucher is null ? null : AssetManager.Instance.GetItemIconSprite(voucher.assetName);
    }
}
