using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The pod that takes a few items from the cabin to the warehouse. It is not modal: the cabin stays in reach.</summary>
public sealed class UrgentTransferDialog : Card
{
    public UrgentTransferDialog(Action onConfirm, Action onExit) : base(gap: 14, Plate.Dialog)
    {
        CatchesPointer = true;
        this.Wide(1000).Padded(new Edges(40, 20, 40, 34));
        Add(Texts.Title("紧急传送").AtSize(58).Centered());
        Add(Texts.Hint("把舱室内的物品拖到这里，传送回仓库").Centered().OneLine());
        Add(new ItemEntityGridUI(ItemStoreArea.urgentTransferArea));
        Add(new Button("确认传送", onConfirm).Compact().Wide(440));
        Add(new IconButton("close", onExit, symbolSize: 60) { Sound = UISoundType.Close }.Floating(Anchor.TopRight, -14, 14));
    }
}
