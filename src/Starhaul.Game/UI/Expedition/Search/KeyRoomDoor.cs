/*
 * Offers one button at a time for the key room beneath the ship, chosen in Render from Site, its
 * lock, the key uses and the ads left. The key and the ad both lead to Unlock, which marks the
 * landform as open and goes on to the entrance; what entering means is up to the onEnter callback.
 * Each click checks the state again, and Refuse gives the reason and renders anew. Update follows
 * changes of cargo only, so the owner has to call Render when the landform or the ship's movement
 * changes.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The way into the landform's key room: by a key, by an ad, or through a door that is already open.</summary>
public sealed class KeyRoomDoor : Node
{
    private readonly Picture keyIcon = new Picture().Sized(104).Named("KeyIcon");
    private readonly Label keyCountText = Texts.Body().OneLine().Named("KeyCount");
    private readonly Label watchAdCountText = Texts.Hint().OneLine().Named("WatchAdCount");
    private readonly CargoWatch cargo = new();
    private readonly Button openLockBtn;
    private readonly Button watchAdOpenLockBtn;
    private readonly Button openDoorBtn;
    private readonly Action onEnter;

    public KeyRoomDoor(Action onEnter)
    {
        this.onEnter = onEnter;
        Add(openLockBtn = new Button("开锁", OnClickOpenLockBtn).Compact().Tall(130).Named("openLockBtn"));
        Add(watchAdOpenLockBtn = new Button("开锁", OnClickWatchAdOpenLockBtn).Compact().Named("watchAdOpenLockBtn"));
        Add(openDoorBtn = new Button("进入钥匙房", OnClickOpenDoorBtn, glyph: "key").Compact().Named("openDoorBtn"));
        openLockBtn.Content.Insert(0, keyIcon);
        openLockBtn.Content.Add(keyCountText);
        watchAdOpenLockBtn.ShowsAdMark = true;
        watchAdOpenLockBtn.Content.Add(watchAdCountText);
    }

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static GameManager Run => GameManager.Instance;

    /// <summary>The landform beneath the resting ship, if it has a key room.</summary>
    private static LandformData? Site =>
        !Game.planet.isMoving && Game.planet.GetCurrentLandformData() is { isEixstKeyRoom: true } landform ? landform : null;

    public void Render()
    {
        var site = Site;
        openDoorBtn.Visible = site is { isOpenTheLock: true };
        // True both without a site and with an open one, so past this block the site is present
        // and locked.
        if (site is not { isOpenTheLock: false })
        {
            openLockBtn.Visible = watchAdOpenLockBtn.Visible = false;
            return;
        }

        var tables = DataConfigManager.Instance;
        var key = tables.GetItemConfig(tables.GetKeyRoomNeedKeyItemId(site.landformConfigId, site.quality));
        var uses = KeyUses(site);
        // The ad stands in only when no key use is left. With 0 uses and 2 ads its button shows;
        // with 0 uses and 0 ads the key button comes back, reading "1/0" in the danger colour.
        watchAdOpenLockBtn.Visible = uses <= 0 && Run.ResidueWatchOpenLockAdCount > 0;
        watchAdCountText.Text = $"剩余{Run.ResidueWatchOpenLockAdCount}次";
        openLockBtn.Visible = !watchAdOpenLockBtn.Visible;
        keyIcon.Sprite = key is null ? null : AssetManager.Instance.GetItemIconSprite(key.assetName);
        (keyCountText.Text, keyCountText.Color) = ($"1/{uses}", uses > 0 ? Theme.Text : Theme.Danger);
    }

    // The key may be among this very landform's loot.
    protected override void Update()
    {
        if (cargo.HasChanged())
            Render();
    }

    private static int KeyUses(LandformData site) => Game.GetTotalKeyDurability(site.landformConfigId, site.quality);

    private void OnClickOpenLockBtn()
    {
        // FindLockedSite has already told the player why.
        if (FindLockedSite() is not { } site)
            return;
        // Checked ahead of the spending, so that a lack of durability gets its own message, apart
        // from a failed use.
        if (KeyUses(site) <= 0)
            Refuse("所需钥匙耐久不足");
        else if (Game.ComsumeKeyDurability(site.landformConfigId, site.quality))
            Unlock(site);
        else
            Refuse("未能成功使用钥匙开门");
    }

    private void OnClickWatchAdOpenLockBtn()
    {
        if (FindLockedSite() is not { } site)
            return;
        if (Run.ResidueWatchOpenLockAdCount <= 0)
        {
            Refuse("看广告次数已用完");
            return;
        }

        // The callback keeps the site of the click, so the reward opens that landform. The count
        // goes up in there too, not when the ad is asked for.
        AdManager.Instance.ShowRewardAd(() =>
        {
            Run.watchOpenLockAdCount++;
            Unlock(site);
        });
    }

    private void OnClickOpenDoorBtn()
    {
        // Site is read afresh, because Unlock also calls this, perhaps well after the click that
        // began it.
        if (Site is { isOpenTheLock: true })
            onEnter();
        else
            Refuse(Site is null ? "该地块不存在钥匙房" : "暂未解锁");
    }

    private LandformData? FindLockedSite()
    {
        if (Site is { isOpenTheLock: false } site)
            return site;
        // A site that gets this far is already open, so only its absence needs telling apart.
        Refuse(Site is null ? "该地块不存在钥匙房" : "该地块已解锁");
        return null;
    }

    private void Unlock(LandformData site)
    {
        // Set first, since both Render and the entrance go by it.
        site.isOpenTheLock = true;
        Render();

        // An invasion may have come before an ad's reward did.
        if (IsActive)
            OnClickOpenDoorBtn();
    }

    private void Refuse(string reason)
    {
        UIManager.Instance.ShowUpTip(reason);
        // A refusal can mean that the buttons no longer match the state, so they are brought up to
        // date.
        Render();
    }
}
