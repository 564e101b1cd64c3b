using System.ComponentModel;

namespace Starhaul.Game.PlayerState;

/// <summary>What a mail carries.</summary>
public enum MailType
{
    [Description("无")] none,
    [Description("物品")] item,
}

/// <summary>An item that found no room and waits to be claimed.</summary>
public sealed class MailData
{
    public MailType mailType;
    public int targetId;
    public ItemEntityData? itemEntityData;

    /// <summary>Milliseconds since 1970; below 1 for a mail that never expires. An expired mail can still be claimed.</summary>
    public long endTime;
}

/// <summary>The mailbox, oldest mail first.</summary>
public sealed class MailDataList
{
    public List<MailData> mailDataList = [];

    public void AddMailData(MailData mailData) => mailDataList.Add(mailData);

    public void RemoveMailData(MailData mailData) => mailDataList.Remove(mailData);
}
