/*
 * Holds one task's goal and reward, and writes both as player-facing text. Init must run first,
 * because it fills taskType, the reward dictionary and the combined goals from the raw strings of
 * the row. What paramA and paramB mean depends on taskType, so they stay text and are read as a
 * number, an enum member or a list of ids when needed. The descriptions look up names in
 * DataConfigManager, and goal texts also read the player's progress from LocalStorage, so they can
 * change between calls.
 */
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Config;

/// <summary>A row of the task table: a goal and its reward.</summary>
public sealed partial class TaskConfig : ITableRow
{
    public string taskName = "";
    public int taskId;

    /// <summary>
    /// Kept out of the JSON because TaskTypeName claims the same key; Init sets this field from
    /// that text.
    /// </summary>
    [JsonIgnore]
    public TaskType taskType;

    /// <summary>Progress counts within one run only.</summary>
    public bool isSingleGame;

    public string taskDescription = "";

    /// <summary>The target count of a counted task; otherwise the goal's first parameter.</summary>
    public string paramA = "";

    /// <summary>
    /// Depending on taskType this is an item or guardian id, a quality, a planet level, an enum
    /// member's name, or ids separated by '|'. For "12|15" ItemIdsB gives 12 and 15, while NumberB
    /// gives 0.
    /// </summary>
    public string paramB = "";
    public string? combinedTaskContent;
    public List<CombinedTaskConfig> combinedTaskConfigs = [];
    public int energyCoin;
    public int contributionPoints;
    public string? itemRewards;

    /// <summary>Item id to count.</summary>
    public Dictionary<int, int> itemRewardsDict = [];

    public int? predecessorTaskId;
    public string assetName = "";

    /// <summary><see cref="paramA"/> as a whole number; 0 when it is none.</summary>
    public int NumberA => Number(paramA);

    /// <summary><see cref="paramB"/> as a whole number; 0 when it is none.</summary>
    public int NumberB => Number(paramB);

    /// <summary>The equipment that <see cref="paramB"/> lists.</summary>
    public IEnumerable<int> ItemIdsB => paramB.Split('|').Select(Number);

    /// <summary>
    /// Receives the raw name from the table; JsonInclude is needed because the property is private.
    /// </summary>
    [JsonInclude, JsonPropertyName("taskType")]
    private string? TaskTypeName { get; set; }

    public T MemberA<T>() where T : struct, Enum => Member<T>(paramA);

    public T MemberB<T>() where T : struct, Enum => Member<T>(paramB);

    /// <summary>
    /// An absent reward is normal and gives an empty dictionary without calling the parser.
    /// RuleTable.Parse reports a FormatException or OverflowException from here together with the
    /// row's position.
    /// </summary>
    public void Init()
    {
        taskType = EnumExtensions.ParseName<TaskType>(TaskTypeName);
        itemRewardsDict = string.IsNullOrEmpty(itemRewards) ? [] : ParseToDictionary.Parse<int, int>(itemRewards);
        // Each bracketed group of exactly three comma-separated values becomes one goal, and other
        // groups are dropped silently. "(bringOutTargetItem,3,101)(defeatTargetGuardian,2,7)"
        // gives two goals, the first with paramA "3" and paramB "101".
        combinedTaskConfigs =
        [
            .. Bracketed().Matches(combinedTaskContent ?? "")
                .Select(match => match.Groups[1].Value.Split(','))
                .Where(values => values.Length == 3)
                .Select(values => new CombinedTaskConfig(Member<TaskType>(values[0]), values[1], values[2])),
        ];
    }

    /// <summary>The goal as markup, with the player's progress where it is counted.</summary>
    public string GetTaskDescription() => (isSingleGame ? "<color=#FBB87C>单局内</color>" : "") + DescribeGoal();

    /// <summary>The rewards as markup, one a line.</summary>
    public string GetRewardDescription()
    {
        var lines = new List<string>();
        if (energyCoin > 0)
        {
            lines.Add(NumberFormat.NumberToDigitBit(energyCoin, 1) + "能量币");
        }

        if (contributionPoints > 0)
        {
            lines.Add(NumberFormat.NumberToDigitBit(contributionPoints, 0) + "贡献点");
        }

        // Item names come as coloured markup; an id without an item row leaves the name empty but
        // still shows its count.
        lines.AddRange(itemRewardsDict.Select(reward => $"{ItemName(reward.Key)}*{reward.Value}"));
        return string.Join('\n', lines);
    }

    private string DescribeGoal()
    {
        var player = LocalStorage.Instance;
        // Built before the type is known, though only counted goals append it. A task without an
        // entry counts as 0, so a target of 5 shows "(0/5)". The facility goal shows the
        // building's current level instead.
        var progress = $"({player.taskDataList.GetTaskProgress(taskId)}/{paramA})";
        return taskType switch
        {
            TaskType.bringOutTargetItem => $"带出{paramA}个{ItemName(NumberB)}{progress}",
            TaskType.bringOutTargetItemTypeItem => $"带出{paramA}个{MemberB<ItemType>().GetDescription()}类型的物品{progress}",
            TaskType.researchTargetTechnology => $"完成{ItemName(NumberA)}的研究",
            TaskType.integratingTargetQualityGeneIntoTargetProfessionHero =>
                Implant(StringSetting.SetStringColorByQuality(StringSetting.GetQualityColorName(NumberB) + "色", NumberB))
                + "品质的基因",
            TaskType.integratingTargetTypeGeneIntoTargetProfessionHero =>
                Implant(MemberB<GeneType>().GetDescription()) + "特质的基因",
            TaskType.enterTargetPlanetLevelPlanet => $"进入{paramA}次{paramB}星等的星球{progress}",
            TaskType.defeatTargetGuardian =>
                $"击败{paramA}次{DataConfigManager.Instance.GetGuardianConfig(NumberB)?.enemyName}{progress}",
            TaskType.defeatPlayerWithTargetEquipment =>
                $"在装备{string.Join('、', ItemIdsB.Select(ItemName))}时击败{paramA}个玩家{progress}",
            TaskType.levelUpTargetFacilityToTargetLevel =>
                $"将基地内的{MemberB<FacilityType>().GetDescription()}升级到{paramA}级"
                + $"({player.facilityData.GetFacilityLevel(MemberB<FacilityType>())}/{paramA})",
            TaskType.defeatGuardianOnTargetPlanetLevelPlanet => $"在大于{paramB}星等的星球上击败{paramA}次地块守卫{progress}",
            _ => "",
        };

        string Implant(string gene) => $"给{MemberA<ProfessionType>().GetDescription()}类型船员植入{gene}";
    }

    private static string ItemName(int itemId) => DataConfigManager.Instance.GetItemConfig(itemId)?.ColoredName ?? "";

    private static int Number(string text) => int.TryParse(text, out var number) ? number : 0;

    /// <summary>
    /// A name that does not parse gives the enum's zero member, such as TaskType.none, instead of
    /// failing the load.
    /// </summary>
    private static T Member<T>(string name) where T : struct, Enum =>
        EnumExtensions.TryParseName(name, out T member) ? member : default;

    /// <summary>
    /// Captures the text between a pair of brackets; at least one character is required, so "()"
    /// does not match.
    /// </summary>
    [GeneratedRegex(@"\(([^)]+)\)")]
    private static partial Regex Bracketed();
}

/// <summary>One goal of a combined task.</summary>
public sealed record CombinedTaskConfig(TaskType taskType, string paramA, string paramB);
