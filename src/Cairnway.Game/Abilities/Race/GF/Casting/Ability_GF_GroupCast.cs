namespace Cairnway.Game.Abilities;

/// <summary>Casts take a step less when three Antler mystics stand on the owner's side.</summary>
public sealed class Ability_GF_GroupCast(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int MysticCategory = 5;
    private const int CircleSize = 3;

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        int mystics = originUnit.Side().Count(ally => ally.unitData is { unitRace: UnitRace.GUIFANG, category: MysticCategory });
        // A cast always takes at least one step: at none it would never complete, and the circle would
        // end up hindering the very spells it hastens.
        if (mystics >= CircleSize && Cast is { completeLevel: > 1 } cast) cast.completeLevel--;
    }
}
