/*
 * Shows the summed bonuses of the dispatched crew in two blocks, with a notice for each profession
 * class that is full. The names are fixed in the constructor, while RenderPropertyDescription
 * fills in the values from GameDataStorage and has to be called after each change to the crew.
 * Names and values are separate labels of several lines, matched only by their order.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>What the dispatched crew adds to the run, and which classes can take nobody more.</summary>
public sealed class CrewBonuses : Row
{
    /// <summary>
    /// Enum.GetValues sorts by value, so the slice leaves out the class with the lowest one and no
    /// notice is ever shown for it.
    /// </summary>
    private static readonly ProfessionClassType[] Classes = Enum.GetValues<ProfessionClassType>()[1..];

    private readonly Label propertyValueText1 = Values();
    private readonly Label propertyValueText2 = Values();
    private readonly PooledList<FullTip> fullTips = new(gap: 4);

    public CrewBonuses() : base(gap: 80)
    {
        // This order must match that of the values in RenderPropertyDescription. Swapping two
        // professions here alone would put each bonus beside the wrong name.
        var left = Names(
            ProfessionType.weaponOperator, ProfessionType.shipDriver, ProfessionType.skillOperator, ProfessionType.shipRepairer);
        var right = Names(ProfessionType.groundExplorer, ProfessionType.equipmentMaintainer);
        this.On(Plate.Well).Padded(44, 18);
        Add(new Row { left.Grow(), propertyValueText1 }.Grow());
        Add(new Column(gap: 6) { new Row { right.Grow(), propertyValueText2 }, fullTips }.Grow());
    }

    public void RenderPropertyDescription()
    {
        var storage = GameDataStorage.Instance;
        var bonus = storage.GetDispatchedHeroPropertyData();
        // Four lines for the four names on the left. The profession passed to SignedBonus must
        // belong to the bonus beside it, as it goes into the formatting along with the number.
        propertyValueText1.Text = string.Join(
            "\n",
            HeroTexts.SignedBonus(ProfessionType.weaponOperator, bonus.attackSpeedPrecentageBonus),
            HeroTexts.SignedBonus(ProfessionType.shipDriver, bonus.moveSpeedPrecentageBonus),
            HeroTexts.SignedBonus(ProfessionType.skillOperator, bonus.coldingSpeedPrecentageBonus),
            HeroTexts.SignedBonus(ProfessionType.shipRepairer, bonus.repairSpeedPrecentageBonus));
        propertyValueText2.Text = string.Join(
            "\n",
            HeroTexts.SignedBonus(ProfessionType.groundExplorer, bonus.searchSpeedPrecentageBonus),
            HeroTexts.SignedBonus(ProfessionType.equipmentMaintainer, bonus.equipmentLossSpeedPrecentageBonus));
        // Classes that still have room are filtered out, so the list is empty when none is full.
        fullTips.Show(Classes.Where(storage.IsDispatchedProfessionClassTypeHeroFull), (tip, full) => tip.Render(full));
    }

    /// <summary>
    /// One name per line in the order given, joined with the same line break as the values.
    /// </summary>
    private static Label Names(params ProfessionType[] professions) =>
        Texts.Hint(string.Join("\n", professions.Select(HeroConfig.GetProfessionPropertyName))).AtSize(46);

    private static Label Values() => Texts.Body().Bold().Colored(Theme.Accent).Aligned(Anchor.Right);

    private sealed class FullTip : Row
    {
        private readonly Picture professionIcon = new Picture().Sized(56);
        private readonly Label text = Texts.Hint().Colored(Theme.Amber);

        public FullTip() : base(gap: 12)
        {
            Add(professionIcon);
            Add(text);
        }

        /// <summary>
        /// Sets both icon and text, because a pooled tip may have shown another class before.
        /// </summary>
        public void Render(ProfessionClassType professionClass)
        {
            professionIcon.Sprite = AssetManager.Instance.GetProfessionClassIconSprite(professionClass);
            text.Text = professionClass.GetDescription() + "已满员";
        }
    }
}
