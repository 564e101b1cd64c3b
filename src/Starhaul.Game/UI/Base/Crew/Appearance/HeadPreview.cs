/*
 * Draws a crew member's head from a HeroLook, a small value holding sex and four sprite indexes.
 * Render looks up one sprite per layer through AssetManager, so a variation can be shown by
 * passing an altered look, without touching the member.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;

namespace Starhaul.Game.UI.Base;

/// <summary>What a crew member's bare head is made of.</summary>
public readonly record struct HeroLook(bool Sex, int Hair, int SkinColor, int Face, int Eye)
{
    /// <summary>
    /// Copies the values out, so a later change to the member does not reach a look already taken.
    /// </summary>
    public static HeroLook Of(HeroData hero) => new(hero.sex, hero.hairIndex, hero.skinColorIndex, hero.faceIndex, hero.eyeIndex);
}

/// <summary>A head without its profession's cover, in four layers.</summary>
public sealed class HeadPreview : Node
{
    private readonly Picture previewSkinColorImage = new();
    private readonly Picture previewEyeImage = new();
    private readonly Picture previewFaceImage = new();
    private readonly Picture previewHairImage = new();

    public HeadPreview(float size)
    {
        this.Sized(size);
        // All four layers fill the same square, so their sprites line up only if drawn to a common
        // frame.
        Add(previewSkinColorImage.Fill());
        Add(previewEyeImage.Fill());
        Add(previewFaceImage.Fill());
        Add(previewHairImage.Fill());
    }

    public void Render(HeroLook look)
    {
        var assets = AssetManager.Instance;
        previewSkinColorImage.Sprite = assets.GetHeroAppearanceSprite(assets.GetHeroSkinColorAtlasName(look.SkinColor));
        previewEyeImage.Sprite = assets.GetHeroAppearanceSprite(assets.GetHeroEyeAtlasName(look.Eye));
        previewFaceImage.Sprite = assets.GetHeroAppearanceSprite(assets.GetHeroFaceAtlasName(look.Face));
        // Hair is the one layer that depends on sex; the other three look the same for both.
        previewHairImage.Sprite = assets.GetHeroAppearanceSprite(assets.GetHeroHairAtlasName(look.Sex, look.Hair));
    }
}
