/*
 * Shows a key room with its own item grid and searches it as soon as it opens. The owner calls
 * Open, which sets the title, shows the node and starts the fade and the search together. Leaving
 * is passed on through onLeave; the part doesn't hide itself again.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The inside of a key room, in the landform's place. Searching it takes no run time and cannot be broken off.</summary>
public sealed class KeyRoomPart : Node
{
    private const float FadeSeconds = 0.25f;

    private readonly ItemEntityGridUI grid = new(ItemStoreArea.keyRoomArea);
    private readonly Picture room = new Picture("Images/Planet/key-room").Sized(1440, 1000);
    private readonly Label titleText = Texts.Title().AtSize(60).Outlined();
    private readonly Button returnSearchBtn;
    private readonly Action onLeave;

    public KeyRoomPart(Action onLeave)
    {
        this.onLeave = onLeave;
        returnSearchBtn = new Button("返回搜索", OnClickReturnSearchBtn, glyph: "back") { Sound = UISoundType.Close }.Compact();
        Hide();
        Add(new Swatch(Theme.Ink).Fill());
        Add(room);
        Add(new Node().On(Plate.Dusk).FillWidth().Tall(360).At(0, 640));
        Add(new Column(gap: 14)
        {
            new Row { titleText, new Spacer(), returnSearchBtn.Wide(420).Named("returnSearchBtn") }.Padded(20, 0),
            new Node { grid.At(Anchor.Center) }.On(Plate.Card).Tall(628),
        }.FillWidth().At(Anchor.Bottom).Inset(new Edges(6, 0)));
    }

    public void Open()
    {
        titleText.Text = LootTray.NameOf(GameDataStorage.Instance.planet.GetCurrentLandformData()) + " 钥匙房";
        // Comes before the search, which stops itself whenever its node is disabled.
        Show();
        StartRoutine(LightUp());
        // Goes on from the stored progress, so items already uncovered are skipped on a later
        // visit. It needs no callback, because Update polls IsRunning.
        grid.Search.Start();
    }

    protected override void Update() => returnSearchBtn.IsLocked = grid.Search.IsRunning;

    private IEnumerator<Wait> LightUp()
    {
        yield return Wait.Tween(FadeSeconds, progress => room.Alpha = progress);
    }

    private void OnClickReturnSearchBtn()
    {
        // Asks the search itself, since IsLocked is only as fresh as the last Update, and answers
        // an early click with a tip.
        if (grid.Search.IsRunning)
            UIManager.Instance.ShowUpTip("正在搜索钥匙房中");
        else
            onLeave();
    }
}
