/*
 * The guard keeps repeated triggers from stacking move points. The second trigger leaves them in
 * place while the owner is hidden and takes them back otherwise.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Moves farther until it comes out of hiding.</summary>
public sealed class Ability_GF_GhostRambler(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int movePoints = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (HasGranted) return;
        Grant(AttributeType.MOVEPOINT, movePoints);
        OnAbilityEffect();
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!originUnit.Has(BuffEffectType.HIDE)) TakeBack();
    }
}
