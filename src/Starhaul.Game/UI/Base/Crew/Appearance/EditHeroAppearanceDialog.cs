/*
 * Edits the five looks of one crew member in place, with a card, a large head and a row of options
 * for each feature. A choice runs through Select, which writes the field and renders the whole
 * dialog again from the same HeroData. Nothing is saved here: the caller's onComplete or onExit
 * has to do that, and neither path restores the earlier look.
 */
using Starhaul.Game.Config;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>Changes how a crew member looks. Each choice goes straight into the member, so either way out keeps it.</summary>
public sealed class EditHeroAppearanceDialog : Dialog
{
    private readonly HeroCard card = new(width: 440);
    private readonly HeadPreview preview = new(size: 600);
    private readonly TabBar<bool> sexSelectList;
    private readonly AppearanceOptions hairSelectList;
    private readonly AppearanceOptions skinColorSelectList;
    private readonly AppearanceOptions eyeSelectList;
    private readonly AppearanceOptions faceSelectList;
    private HeroData heroData = new();
    private Action? onComplete;
    private Action? onExit;

    public EditHeroAppearanceDialog() : base("修改外观")
    {
        sexSelectList = new TabBar<bool>(SelectSex) { { true, "男" }, { false, "女" } };
        Body.Add(new Row(Theme.Gap) { card, new Node { preview.At(Anchor.Center) }.On(Plate.Well).Grow() });
        Body.Add(new Row(gap: 14) { Texts.Heading("性别").Wide(150), sexSelectList.Grow() });
        Body.Add(hairSelectList = new("发型", SelectHair));
        Body.Add(skinColorSelectList = new("肤色", SelectSkinColor));
        Body.Add(eyeSelectList = new("眼睛", SelectEye));
        Body.Add(faceSelectList = new("表情", SelectFace));
        Body.Add(new Button("完成", OnClickComplete, ButtonStyle.Primary));
    }

    /// <summary>
    /// The member is held by reference, not copied, so the caller's object changes with each
    /// choice, before either callback runs.
    /// </summary>
    public void Init(HeroData heroData, Action? onComplete, Action? onExit)
    {
        (this.onComplete, this.onExit) = (onComplete, onExit);
        RenderEditHeroAppearanceDialog(heroData);
    }

    public void RenderEditHeroAppearanceDialog(HeroData heroData)
    {
        // The field is set before anything is drawn, so that later choices write to the member now
        // on show.
        var look = HeroLook.Of(this.heroData = heroData);
        card.Render(heroData);
        preview.Render(look);
        sexSelectList.Select(look.Sex);
        // Each row varies one feature and keeps the other four. With hair 1 and skin 2, the hair
        // row shows hair 0, 1 and 2, all on skin 2.
        hairSelectList.Render(look.Hair, index => look with { Hair = index });
        skinColorSelectList.Render(look.SkinColor, index => look with { SkinColor = index });
        eyeSelectList.Render(look.Eye, index => look with { Eye = index });
        faceSelectList.Render(look.Face, index => look with { Face = index });
    }

    protected override void OnClickExitBtn()
    {
        onExit?.Invoke();
        Hide();
    }

    private void OnClickComplete()
    {
        onComplete?.Invoke();
        Hide();
    }

    private void SelectSex(bool sex) => Select(ref heroData.sex, sex);

    private void SelectHair(int hairIndex) => Select(ref heroData.hairIndex, hairIndex);

    private void SelectSkinColor(int skinColorIndex) => Select(ref heroData.skinColorIndex, skinColorIndex);

    private void SelectEye(int eyeIndex) => Select(ref heroData.eyeIndex, eyeIndex);

    private void SelectFace(int faceIndex) => Select(ref heroData.faceIndex, faceIndex);

    /// <summary>
    /// The ref parameter lets one method write any of the feature fields. All rows are drawn again
    /// because the heads in the other rows carry the changed feature too.
    /// </summary>
    private void Select<T>(ref T feature, T choice)
    {
        feature = choice;
        RenderEditHeroAppearanceDialog(heroData);
    }
}
