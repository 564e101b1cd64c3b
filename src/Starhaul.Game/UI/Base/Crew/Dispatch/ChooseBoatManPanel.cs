/*
 * Lets the player fill the seats for a run before going on to the skill choice. GameDataStorage
 * holds the dispatched ids; this panel keeps no selection of its own. Dispatching or cancelling
 * changes those ids and renders the whole panel again, since the seats, the bonuses and the
 * buttons in the list all depend on them.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The step before a run in which the player picks who flies along.</summary>
public sealed class ChooseBoatManPanel : PagePanel
{
    /// <summary>
    /// Seats drawn, open or not; how many can be used comes from DispatchCapacity.
    /// </summary>
    private const int Seats = 6;

    private readonly Label seatCount = Texts.Heading().Colored(Theme.Accent);
    private readonly PooledList<DispatchedBoatManUI> dispatchedBoatManUIContent = new(gap: 10, columns: Seats);
    private readonly CrewBonuses bonuses = new();
    private readonly PooledList<HeroTile> boatManUIContent = new(columns: 2);
    private readonly NoCrewTip noCrewTip = new();
    private readonly Button startGameBtn;

    public ChooseBoatManPanel() : base("派遣船员", "hangar")
    {
        Body.Add(new Card { new Row(gap: 20) { Texts.Heading("随船出征"), seatCount }, dispatchedBoatManUIContent, bonuses });
        Body.Add(new Node { new ScrollView { boatManUIContent }.Fill(), noCrewTip.Fill() }.Grow());
        Body.Add(startGameBtn = new Button("下一步", OnClickStartGameBtn, ButtonStyle.Primary, "right").Sized(720, 160));
    }

    private static GameDataStorage Storage => GameDataStorage.Instance;

    public void RenderChooseBoatManPanel()
    {
        // Runs first because all the parts drawn after it read the dispatched ids.
        Storage.CheckDispatchedHeroIds();
        RenderBoatManUIContent();
        RenderDispatchedBoatManUIContent();
        bonuses.RenderPropertyDescription();
        CheckNewHand();
    }

    protected override void OnClickBackBtn() => GameManager.Instance.EnterGameStage(GameState.mainMenu);

    private static void OnClickStartGameBtn() => GameManager.Instance.EnterGameStage(GameState.chooseSkill);

    private void RenderBoatManUIContent()
    {
        noCrewTip.Visible = LocalStorage.Instance.heroDatas.Count == 0;
        boatManUIContent.Show(LocalStorage.Instance.heroDatas, RenderBoatMan);
    }

    private void RenderBoatMan(HeroTile row, HeroData hero)
    {
        var profession = hero.professionType;
        var property = HeroConfig.GetProfessionPropertyName(profession)
            + HeroTexts.SignedBonus(profession, hero.GetPropertyValue());
        // The rows are pooled and may have shown another member or state, so background, text,
        // style and handler are all set in both cases.
        var isDispatched = Storage.dispatchHeroIds.Contains(hero.heroId);
        row.Render(hero, hero.heroName, profession.GetDescription(), property);
        row.Background = isDispatched ? Plate.Selected : Plate.Tile;
        (row.Button.Text, row.Button.Style) = isDispatched ? ("取消", ButtonStyle.Quiet) : ("派遣", ButtonStyle.Normal);
        // The handler is assigned, not added, so a reused row acts for its present member alone.
        row.Button.Clicked = isDispatched ? () => OnClickCancelBtn(hero.heroId) : () => OnClickDispatchBtn(hero.heroId);
    }

    private void RenderDispatchedBoatManUIContent()
    {
        // Listed once, for both the count and the lookup by seat. With two members and a capacity
        // of 4, seats 0 and 1 show them, 2 and 3 are open and empty, and 4 and 5 are locked and
        // carry the numbers 5 and 6. ElementAtOrDefault gives null past the end of the crew.
        var (crew, capacity) = (Storage.DispatchedHeroes.ToList(), Storage.DispatchCapacity);
        seatCount.Text = $"{crew.Count}/{capacity}";

        // Each level of the housing opens one seat.
        dispatchedBoatManUIContent.Show(
            Enumerable.Range(0, Seats), (seat, i) => seat.Render(crew.ElementAtOrDefault(i), i < capacity ? null : i + 1));
    }

    private void CheckNewHand()
    {
        // A newcomer is pointed to the start button, and the effect is given the same handler as
        // the button itself.
        if (TutorialManager.Instance.isNewHand)
            UIManager.Instance.ShowClickEffect(startGameBtn, OnClickStartGameBtn, "需完成任务");
    }

    private void OnClickDispatchBtn(int heroId)
    {
        Storage.DispatchHero(heroId);
        RenderChooseBoatManPanel();
    }

    private void OnClickCancelBtn(int heroId)
    {
        // Removing an id that is no longer in the collection changes nothing, and the render then
        // brings the list up to date.
        Storage.dispatchHeroIds.Remove(heroId);
        RenderChooseBoatManPanel();
    }
}
