using System.ComponentModel;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;

namespace Starhaul.Game.PlayerState;

/// <summary>How full a ship is, against its load capacity.</summary>
public enum LoadType
{
    [Description("轻载")] underloading,
    [Description("满载")] fullLoad,
    [Description("超载")] overload,
}

/// <summary>What a ship carries: its weight and the speed that it costs, evacuation vouchers and keys.</summary>
public static class CargoRules
{
    /// <summary>The voucher that serves in every run.</summary>
    public const int UniversalVoucherId = 150;

    private const float EnemyLightLoadShare = 0.7f;

    private static int RunVoucherId => GameManager.Instance.evacuateItemId;

    extension(GameDataStorage game)
    {
        public float GetOwnTotalWeight() => Weigh(game.backpackItemGridEntity, game.safeBoxItemGridEntity, game.ownWarShipData);

        public float GetEnemyTotalWeight() =>
            Weigh(game.enemyBackpackItemGridEntity, game.enemySafeBoxItemGridEntity, game.enemyWarShipData);

        public LoadType GetOwnLoadType()
        {
            var stats = game.ownWarShipPropertyData;
            var upperLimit = stats.maxLoadCapabilityMultiplier * stats.loadCapability;
            return Classify(game.GetOwnTotalWeight(), stats.loadCapability, upperLimit);
        }

        public LoadType GetEnemyLoadType()
        {
            var capability = game.enemyWarShipPropertyData.loadCapability;
            return Classify(game.GetEnemyTotalWeight(), EnemyLightLoadShare * capability, capability);
        }

        public float GetOwnSpeedByLoadType(LoadType loadType) => SpeedAt(game.ownWarShipPropertyData, loadType);

        public float GetOwnRealSpeed() => SpeedAt(game.ownWarShipPropertyData, game.GetOwnLoadType());

        public float GetEnemyRealSpeed() => SpeedAt(game.enemyWarShipPropertyData, game.GetEnemyLoadType());

        public int GetBackpackAndSafeBoxItemCount(int itemId) =>
            game.backpackItemGridEntity.GetItemCount(itemId) + game.safeBoxItemGridEntity.GetItemCount(itemId);

        /// <summary>Takes one such item from the cabin, else from the safe box.</summary>
        public bool RemoveCarriedItem(int itemId) =>
            game.backpackItemGridEntity.RemoveFirstFoundItem(itemId) || game.safeBoxItemGridEntity.RemoveFirstFoundItem(itemId);

        public bool IsEvacuateItem(int itemId) => itemId == RunVoucherId || itemId == UniversalVoucherId;

        /// <summary>
        /// The voucher that an evacuation spends: the run's own while the cabin or the safe box holds one, else the
        /// universal one if held. With neither held it is the run's own, the one that the player should look for.
        /// </summary>
        public int GetEvacuateItemId() =>
            game.GetBackpackAndSafeBoxItemCount(RunVoucherId) == 0 && game.GetBackpackAndSafeBoxItemCount(UniversalVoucherId) > 0
                ? UniversalVoucherId
                : RunVoucherId;

        public bool IsHaveEvacuateItem() => game.GetBackpackAndSafeBoxItemCount(game.GetEvacuateItemId()) > 0;

        public bool RemoveEvacuateItem() => game.RemoveCarriedItem(game.GetEvacuateItemId());

        /// <summary>The uses left on all carried keys to a landform's key room.</summary>
        public int GetTotalKeyDurability(int landformId, int landformQuality)
        {
            var keyId = DataConfigManager.Instance.GetKeyRoomNeedKeyItemId(landformId, landformQuality);
            ItemGridEntity[] grids = [game.backpackItemGridEntity, game.safeBoxItemGridEntity, game.keyCardCaseItemGridEntity];
            return grids.SelectMany(grid => UsableKeys(grid, keyId)).Sum(key => key.Item.itemEntityData.durability);
        }

        /// <summary>Spends a use of the cabin's first key, unless the safe box or the case holds a more worn one.</summary>
        public bool ComsumeKeyDurability(int landformId, int landformQuality)
        {
            var keyId = DataConfigManager.Instance.GetKeyRoomNeedKeyItemId(landformId, landformQuality);
            var keys = UsableKeys(game.backpackItemGridEntity, keyId).Take(1)
                .Concat(UsableKeys(game.safeBoxItemGridEntity, keyId))
                .Concat(UsableKeys(game.keyCardCaseItemGridEntity, keyId))
                .ToList();
            if (keys.Count == 0)
            {
                return false;
            }

            var (grid, key) = keys.MinBy(key => key.Item.itemEntityData.durability);
            if (--key.itemEntityData.durability == 0)
            {
                grid.RemoveItem(key);
            }

            return true;
        }
    }

    private static float Weigh(ItemGridEntity cabin, ItemGridEntity safeBox, WarShipData ship)
    {
        var weight = cabin.GetTotalWeight() + safeBox.GetTotalWeight();
        foreach (var slot in ship.Slots)
        {
            weight += slot.GetItemConfig()?.weight ?? 0;
        }

        return weight;
    }

    private static LoadType Classify(float weight, float lightLimit, float fullLimit) =>
        weight <= lightLimit ? LoadType.underloading : weight <= fullLimit ? LoadType.fullLoad : LoadType.overload;

    private static float SpeedAt(WarShipPropertyData stats, LoadType load) => load switch
    {
        LoadType.underloading => stats.GetBasicSpeed(),
        LoadType.fullLoad => stats.GetBasicSpeed() - stats.fullLoadSubSpeed,
        LoadType.overload => stats.GetBasicSpeed() - stats.overloadSubSpeed,
        _ => 0,
    };

    private static IEnumerable<(ItemGridEntity Grid, ItemStoreData Item)> UsableKeys(ItemGridEntity grid, int keyId) =>
        grid.itemStoreDatas.Where(key => key.itemId == keyId && key.itemEntityData.durability > 0).Select(key => (grid, key));
}
