/*
 * On a completed cast, rolls against chance separately for each enemy in range, so one cast may
 * buff several or none. The ability effect is raised before the rolls, whatever their outcome.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A completed cast may put a buff on each nearby enemy.</summary>
public sealed class Ability_GF_FrenzySong(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int range = config.Int(0);
    private readonly float chance = config.Float(1);
    private readonly long buffID = config.Long(2);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsComplete: true }) return;
        OnAbilityEffect();
        foreach (var enemy in originUnit.EnemiesInDiamond(range))
        {
            if (Chance(chance)) enemy.AddBuffItem(buffID);
        }
    }
}
