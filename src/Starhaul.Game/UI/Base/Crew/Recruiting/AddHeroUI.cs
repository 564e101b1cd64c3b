using Starhaul.Game.Config;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The card after the last crew member: applicants waiting to be hired, or the reason why none can be.</summary>
public sealed class AddHeroUI : Tile
{
    private readonly Row applicants = new(justify: Justify.Center);
    private readonly Label count = Texts.Hint().AtSize(46);
    private readonly Glyph plus = new("plus");
    private readonly Picture lockMark = new Picture(Art.Ui("lock")).Sized(64).Named("Lock");
    private readonly Label lockTip = Texts.Hint("住所已满，需升级住所或解雇船员").Centered().Named("LockTip");
    private readonly Label welcome = Texts.Hint("船员随船出征，能让飞船打得更快、搜得更快、修得更快").Centered();

    public AddHeroUI(Action onClick) : base(onClick)
    {
        AddApplicant(new HeroData { professionType = ProfessionType.shipDriver, sex = true, skinColorIndex = 1, eyeIndex = 1 }, "idle");
        AddApplicant(new HeroData { professionType = ProfessionType.captain }, "talk_zhaoshou");
        AddApplicant(new HeroData { professionType = ProfessionType.groundExplorer, hairIndex = 1, skinColorIndex = 2 }, "idle");
        var heading = new Row(gap: 20, Justify.Center) { plus, lockMark, Texts.Title("招募船员"), count };
        this.On(Plate.Card).Padded(30, 44);
        Add(new Column(gap: 18) { applicants, heading, welcome, lockTip }.FillWidth());
    }

    public void RenderAddHeroUI(int crewCount, int capacity)
    {
        var isFull = crewCount >= capacity;
        count.Text = $"{crewCount}/{capacity}";
        lockMark.Visible = lockTip.Visible = isFull;
        plus.Visible = !isFull;
        applicants.Visible = welcome.Visible = crewCount == 0;
    }

    private void AddApplicant(HeroData applicant, string animation)
    {
        var figure = new HeroSpineUIController();
        applicant.geneSlots.Add(new GeneSlot { level = GeneSupplies.LowestLevel });
        figure.PlayAnimation(animation, 1);
        figure.ShowHeroAppearance(applicant);
        applicants.Add(figure);
    }
}
