/*
 * Offers recruiting, with a crew count and a lock once the housing is full. The constructor builds
 * three sample applicants and a list of professions, and RenderAddHeroUI shows them only while the
 * crew is empty. The same call sets the card's open or full look. The click action is fixed at
 * construction and is not changed by rendering.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The card after the last crew member. While there is none, applicants wait above it.</summary>
public sealed class AddHeroUI : Column
{
    private readonly Row applicants = new Row(justify: Justify.Center).Inset(0, 560, 0, 40);
    private readonly Column professions = new Column(gap: 36).On(Plate.Well).Padded(44, 36);
    private readonly Label count = Texts.Hint().AtSize(46);
    private readonly Glyph plus = new("plus");
    private readonly Picture lockMark = new Picture(Art.Ui("lock")).Sized(64).Named("Lock");
    private readonly Label lockTip = Texts.Hint("住所已满，需升级住所或解雇船员").Centered().Named("LockTip");
    private readonly Tile card;

    public AddHeroUI(Action onClick)
    {
        // These members exist only to dress the figures; they are never added to the crew here.
        // Fields left out keep their defaults.
        AddApplicant(new() { professionType = ProfessionType.shipDriver, sex = true, skinColorIndex = 1, eyeIndex = 1 }, "idle");
        AddApplicant(new() { professionType = ProfessionType.captain }, "talk_zhaoshou");
        AddApplicant(new() { professionType = ProfessionType.groundExplorer, hairIndex = 1, skinColorIndex = 2 }, "idle");
        // Taken from the enum, so a new profession is listed without a change here, while none is
        // left out.
        foreach (var profession in Enum.GetValues<ProfessionType>().Except([ProfessionType.none]))
            AddProfession(profession);

        var heading = new Row(gap: 20, Justify.Center) { plus, lockMark, Texts.Title("招募船员"), count }.Tall(Theme.TouchSize);
        card = new Tile(onClick) { new Column(gap: 18) { heading, professions, lockTip }.FillWidth() };
        Add(applicants);
        Add(card.Padded(36, 36));
    }

    public void RenderAddHeroUI(int crewCount, int capacity)
    {
        // A crew of 3 with a capacity of 3 is full, and so is one that exceeds its capacity.
        var isFull = crewCount >= capacity;
        card.Background = isFull ? Plate.Locked : Plate.Button;
        count.Text = $"{crewCount}/{capacity}";
        lockMark.Visible = lockTip.Visible = isFull;
        plus.Visible = !isFull;
        applicants.Visible = professions.Visible = crewCount == 0;
    }

    private void AddApplicant(HeroData applicant, string animation)
    {
        var figure = new HeroSpineUIController();
        // Added before the figure is dressed, because ShowHeroAppearance reads the applicant's
        // Quality to pick body and arms.
        applicant.geneSlots.Add(new GeneSlot { level = GeneSupplies.LowestLevel });
        // Replaces the idle animation that the figure starts with in its constructor.
        figure.PlayAnimation(animation, 1);
        figure.ShowHeroAppearance(applicant);
        applicants.Add(figure);
    }

    private void AddProfession(ProfessionType profession) => professions.Add(new Row(gap: 20)
    {
        new Picture(AssetManager.Instance.GetProfessionIconSprite(profession)).Sized(76),
        Texts.Body(profession.GetDescription()).Grow(),
        Texts.Hint(HeroConfig.GetProfessionAbilityDescription(profession)).AtSize(44),
    });
}
