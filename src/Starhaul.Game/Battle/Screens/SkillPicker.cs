/*
 * Offers one tile per value of a skill enum and reports a click through the callback. The
 * highlight does not move by itself: the owner has to store the choice and call Select, which
 * redraws all tiles so that the former choice loses its highlight.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>The three main skills, or the three sub skills, side by side with one of them chosen.</summary>
public sealed class SkillPicker<TSkill> : Row where TSkill : struct, Enum
{
    private readonly Dictionary<TSkill, Choice> choices = [];

    public SkillPicker(Action<TSkill> onChosen) : base(Theme.Gap)
    {
        foreach (var skill in Enum.GetValues<TSkill>())
            Add(choices[skill] = new Choice(skill.GetDescription(), () => onChosen(skill)).Grow());
    }

    public void Select(TSkill chosen)
    {
        foreach (var (skill, choice) in choices)
            choice.Render(isChosen: skill.Equals(chosen));
    }

    private sealed class Choice : Tile
    {
        private static readonly Color ChosenName = new(126, 61, 95);

        private readonly Picture skillIcon;
        private readonly Label skillName;

        public Choice(string name, Action onClick) : base(onClick)
        {
            Sound = UISoundType.Change;
            // The skill's description doubles as the key of its icon, so rewording it also changes
            // which sprite is looked up.
            skillIcon = new Picture(AssetManager.Instance.GetComplexSkillIconSprite(name));
            skillName = Texts.Heading(name).Centered();
            Add(new Column(gap: 10) { skillIcon.Grow(), skillName.Tall(76) }.Fill().Padded(new Edges(16, 20, 16, 16)));
        }

        public void Render(bool isChosen)
        {
            // Both states set the same four properties, so a tile can switch back and forth
            // without leftovers.
            Background = isChosen ? Plate.Washed(Theme.Amber) : Plate.Tile;
            skillIcon.Alpha = isChosen ? 1 : 0.7f;
            skillName.Background = isChosen ? Plate.Primary : null;
            skillName.Color = isChosen ? ChosenName : Color.White;
        }
    }
}
