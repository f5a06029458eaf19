/*
 * Grants move points on the first trigger if the aura is empty of enemies, and hands them back on
 * the second.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Moves farther while the aura holds no enemy.</summary>
public sealed class Ability_GF_PurificationWalker(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int movePoints = config.Int(0);

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // A missing aura gives null, which is not an empty list either, so it also ends here.
        if (Halo?.GetEnemyUnitsInHalo() is not []) return;
        OnAbilityEffect();
        Grant(AttributeType.MOVEPOINT, movePoints);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
