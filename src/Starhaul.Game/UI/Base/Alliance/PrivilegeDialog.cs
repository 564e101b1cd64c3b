using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The alliance's privilege tab: every level with its hull and its benefits, and the way to the next.</summary>
public sealed class PrivilegeDialog : ScrollView
{
    private const PrivilegeType Track = PrivilegeType.basicPrivilege;

    private readonly StepTrack privilegeTreeContent = new(pictureSize: 220);

    public PrivilegeDialog() => Add(new Card { privilegeTreeContent });

    private static PrivilegeData Privilege => LocalStorage.Instance.privilegeData;

    /// <summary>The level above all earned ones, which only a bundle buys.</summary>
    private static int PaidLevel => PrivilegeData.GetPrivilegeLevelLimit(Track) + 1;

    public void RenderPrivilegeDialog() => RenderPrivilegeTree();

    /// <summary>The level's description, with the level that opens it set as a heading.</summary>
    private static string Describe(int level)
    {
        var heading = $"等级{level + 1}";
        return Privilege.GetPrivilegeDescription(Track, level).Replace(heading, $"<size=60>{heading}</size>\n");
    }

    private static Step StepOf(int level)
    {
        var hull = PrivilegeData.GetWarShipBodyLevel(level);
        var state = Step.StateOf(level, Privilege.GetPrivilegeLevel());
        var step = new Step(AssetManager.Instance.GetWarShipBodySprite(hull), hull, Describe(level), state);
        if (level == 0)
            return step;

        var (points, need) = (Privilege.GetPrivilegeValue(), PrivilegeData.GetPrivilegeLevelUpNeedValue(level - 1));
        return step with
        {
            Progress = level == PaidLevel ? new StepProgress(0, "土豪专属") : StepProgress.Towards(state, points, need),
            ProgressText = $"距升级剩余{Math.Max(0, need - points)}",
        };
    }

    private void RenderPrivilegeTree() => privilegeTreeContent.Show(Enumerable.Range(0, PaidLevel + 1).Select(StepOf));
}
