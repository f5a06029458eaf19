/*
 * Arms isActive on the first trigger, and spends it on an extra move on the second.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Earns a move, and takes it when its action ends.</summary>
public sealed class Ability_Monster_Shadowstep(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int movePoints = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target) => isActive = true;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        // Clearing the flag means that several armings still earn a single move.
        isActive = false;
        OnAbilityEffect();
        MoveAgain(originUnit, movePoints);
    }
}
