/*
 * Gathers the enemies within one step of each element whose id is crystal, then buffs and damages
 * them; with no such element on the map it ends before announcing itself.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Every crystal hurts and afflicts the enemies next to it.</summary>
public sealed class Ability_Boss19_CrytralBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string FrostEffect = "Effect_IcyPath";

    private readonly long crystal = config.Long(0);
    private readonly int damage = config.Int(1);
    private readonly long buff = config.Long(2);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Map.ElementsOf(crystal) is not [_, ..] crystals) return;
        OnAbilityEffect();
        // Nothing removes repeats, so an enemy beside two crystals is buffed and damaged twice.
        foreach (var victim in crystals.SelectMany(element => element.Grid.Diamond(1).Units(originUnit.GetEnemyFaction())))
        {
            victim.AddBuffItem(buff);
            CauseFixedDamage(victim, damage);
            Effects.Play(FrostEffect, 3, victim.CurrentGrid);
        }
    }
}
