using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;

namespace Starhaul.Game.UI.Base;

/// <summary>The slots that differ from member to member. Arm 0 is the near one; part 1 is the forearm.</summary>
public enum HeroSpineSlotType { hair_0, eye_boy, mouth_0, head_0, cover_0, body_0, arm_1_1, arm_1_0, arm_0_0, arm_0_1 }

/// <summary>A crew member's figure, 400 by 560 units at scale 1. It idles until it is told otherwise.</summary>
public sealed class HeroSpineUIController : SpineUIController
{
    public const string SkeletonName = "crew";

    private HeroData? shown;

    public HeroSpineUIController(float scale = 1) : base(scale)
    {
        SetSpineSkeletonData(SkeletonName);
        PlayAnimation("idle", 1);
    }

    public void ShowHeroAppearance(HeroData? heroData)
    {
        if (heroData is null)
        {
            Log.Error("HeroData为空");
            return;
        }

        var (assets, quality) = (AssetManager.Instance, heroData.Quality);
        Dress(HeroSpineSlotType.eye_boy, assets.GetHeroEyeAtlasName(heroData.eyeIndex));
        Dress(HeroSpineSlotType.hair_0, assets.GetHeroHairAtlasName(heroData.sex, heroData.hairIndex));
        Dress(HeroSpineSlotType.mouth_0, assets.GetHeroFaceAtlasName(heroData.faceIndex));
        Dress(HeroSpineSlotType.head_0, assets.GetHeroSkinColorAtlasName(heroData.skinColorIndex));
        Dress(HeroSpineSlotType.cover_0, assets.GetHeroProfessionCoverAtlasName(heroData.professionType));
        Dress(HeroSpineSlotType.body_0, assets.GetHeroBodyAtlasName(heroData.professionType, quality));
        Dress(HeroSpineSlotType.arm_0_0, assets.GetHeroArm_0_0AtlasName(quality));
        Dress(HeroSpineSlotType.arm_0_1, assets.GetHeroArm_0_1AtlasName(quality));
        Dress(HeroSpineSlotType.arm_1_0, assets.GetHeroArm_1_0AtlasName(quality));
        Dress(HeroSpineSlotType.arm_1_1, assets.GetHeroArm_1_1AtlasName(quality));

        // Members who stand side by side should not breathe and blink in step.
        if (heroData != shown)
            skeletonGraphic?.Phase = (heroData.heroId % 100 + (int)heroData.professionType) * 0.37f;
        shown = heroData;
    }

    private void Dress(HeroSpineSlotType slot, string picture) => skeletonGraphic?.SetAttachment($"{slot}", "role/" + picture);
}
