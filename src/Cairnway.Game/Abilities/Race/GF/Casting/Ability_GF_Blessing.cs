/*
 * On a trigger during a cast, makes one random boon draw per ally within range; the ability effect
 * is raised even when no ally is near.
 */
namespace Cairnway.Game.Abilities;

/// <summary>While casting, gives each nearby ally a random boon.</summary>
public sealed class Ability_GF_Blessing(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int range = config.Int(0);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsCasting: true }) return;
        OnAbilityEffect();
        foreach (var ally in originUnit.AlliesInDiamond(range)) AddRandomBuff(ally, BuffBase.BoonKind);
    }
}
