namespace Cairnway.Game.Abilities;

/// <summary>The form lasts a turn longer.</summary>
public sealed class Ability_GF_PersistentForm : AbilityBase
{
    public Ability_GF_PersistentForm(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Mechanic<Ability_Base_Form>()?.duration += 1;
}
