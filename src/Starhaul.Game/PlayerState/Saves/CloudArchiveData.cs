/*
 * Packs sixteen live records into one encrypted text and brings them back. Going out, Capture
 * gathers references from both storages, and ToFileText serializes and encrypts them. Coming in,
 * TryRead decrypts, parses, restores the grids and checks each record, and only Install then
 * replaces the live ones, so a bundle that TryRead refuses has touched no live record.
 */
using System.Reflection;
using System.Text.Json;
using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>The cloud-save bundle: the sixteen records that follow a player to another device.</summary>
public sealed class CloudArchiveData
{
    public const string FileName = "cloudArchiveData.json";

    /// <summary>
    /// Reflection treats the constant FileName as static, so it stays out. A new public field joins
    /// the checks by itself and Capture will not compile without it, but Install must be extended
    /// by hand.
    /// </summary>
    private static readonly FieldInfo[] Records = typeof(CloudArchiveData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// The field names are the JSON names. After a rename, earlier bundles lack a required member,
    /// the reader throws, and TryRead gives null.
    /// </summary>
    public required BasicInformation basicInformation;
    public required WarShipData ownWarShipData;
    public required WarShipData enemyWarShipData;
    public required FacilityData facilityData;
    public required ResearchData researchData;
    public required PrivilegeData privilegeData;
    public required ItemGridEntity warehouseItemGridEntity;
    public required ItemGridEntity backpackItemGridEntity;
    public required ItemGridEntity safeBoxItemGridEntity;
    public required ItemGridEntity keyCardCaseItemGridEntity;
    public required List<HeroData> heroDatas;
    public required TaskDataList taskDataList;
    public required CollectionDataList collectionDataList;
    public required CommonLevelData commonLevelData;
    public required MailDataList mailDataList;
    public required SpecialData specialData;

    /// <summary>A bundle that shares the live records.</summary>
    public static CloudArchiveData Capture(LocalStorage storage, GameDataStorage game) => new()
    {
        basicInformation = storage.basicInformation,
        ownWarShipData = game.ownWarShipData,
        enemyWarShipData = game.enemyWarShipData,
        facilityData = storage.facilityData,
        researchData = storage.researchData,
        privilegeData = storage.privilegeData,
        warehouseItemGridEntity = game.warehouseItemGridEntity,
        backpackItemGridEntity = game.backpackItemGridEntity,
        safeBoxItemGridEntity = game.safeBoxItemGridEntity,
        keyCardCaseItemGridEntity = game.keyCardCaseItemGridEntity,
        heroDatas = storage.heroDatas,
        taskDataList = storage.taskDataList,
        collectionDataList = storage.collectionDataList,
        commonLevelData = storage.commonLevelData,
        mailDataList = storage.mailDataList,
        specialData = storage.specialData,
    };

    /// <summary>The bundle in a file's text; null unless it holds all sixteen records, each of them sound.</summary>
    public static CloudArchiveData? TryRead(string cipherText)
    {
        if (SaveLoader.TryDecrypt(cipherText) is not { } json)
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            // Deserializing comes first because it throws when a record is missing, so
            // HoldsEveryRecord finds every name. A record given as null leaves its field null,
            // passes HoldsEveryRecord as a non-object, and is refused by TryRestore.
            var bundle = document.RootElement.Deserialize<CloudArchiveData>(RecordJson.Options);
            return bundle is not null && HoldsEveryRecord(document.RootElement) && bundle.TryRestore() ? bundle : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"The cloud bundle cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Capture copies nothing, so the text shows the records as they are at this call, not at the
    /// capture.
    /// </summary>
    public string ToFileText() => AesEncryption.Encrypt(RecordJson.WriteBundle(this)) + "\n";

    /// <summary>
    /// Checks nothing itself, so the bundle should have come through TryRead. The bundle's own
    /// objects become the live records; simulateBattleConfigData, gameProgressData and
    /// playerDataPool are not in it and stay as they are.
    /// </summary>
    public void Install(LocalStorage storage, GameDataStorage game)
    {
        storage.basicInformation = basicInformation;
        game.ownWarShipData = ownWarShipData;
        game.enemyWarShipData = enemyWarShipData;
        storage.facilityData = facilityData;
        storage.researchData = researchData;
        storage.privilegeData = privilegeData;
        game.warehouseItemGridEntity = warehouseItemGridEntity;
        game.backpackItemGridEntity = backpackItemGridEntity;
        game.safeBoxItemGridEntity = safeBoxItemGridEntity;
        game.keyCardCaseItemGridEntity = keyCardCaseItemGridEntity;
        storage.heroDatas = heroDatas;
        storage.taskDataList = taskDataList;
        storage.collectionDataList = collectionDataList;
        storage.commonLevelData = commonLevelData;
        storage.mailDataList = mailDataList;
        storage.specialData = specialData;
    }

    // The reader insists that every record is named, but takes {} or another record's members for a default one.
    private static bool HoldsEveryRecord(JsonElement bundle) =>
        Records.All(record => RecordJson.NamesAMemberOf(record.FieldType, bundle.GetProperty(record.Name)));

    // The reader lets a null through too.
    private bool TryRestore()
    {
        var records = Records.Select(field => field.GetValue(this)).ToList();
        if (!records.TrueForAll(record => record is not null))
        {
            return false;
        }

        // Bundles are written without cell maps, so the grids are restored before the checks below
        // look at them.
        foreach (var grid in new[] { warehouseItemGridEntity, backpackItemGridEntity, safeBoxItemGridEntity, keyCardCaseItemGridEntity })
        {
            GridCheck.Restore(grid);
        }

        // Both ships have the same type, so the enemy's is picked out by reference. SaveFiles
        // makes the same exception for the separate file; keep the two in step.
        return records.TrueForAll(record =>
            record == enemyWarShipData ? RecordCheck.IsEnemyShipSound(enemyWarShipData) : RecordCheck.IsSound(record));
    }
}
