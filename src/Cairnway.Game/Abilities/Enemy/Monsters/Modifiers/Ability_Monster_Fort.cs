/*
 * Recounts the enemies around the owner at each first trigger to set a damage reduction, which the
 * second trigger removes.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Takes less damage, until enemies close in around it.</summary>
public sealed class Ability_Monster_Fort(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Overrun = 3;

    private readonly float reduction = config.Float(0);
    private readonly float lossPerEnemy = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        TakeBack();
        int besiegers = originUnit.EnemiesInSquare(1).Count;
        if (besiegers >= Overrun) return;
        OnAbilityEffect();
        // With a reduction of 0.5 and a loss of 0.1, two enemies leave 0.3; a third ends it
        // altogether.
        Grant(AttributeType.MULTIPLIERREDUCE, reduction - lossPerEnemy * besiegers);
    }

    public override void OnAbilityTriggerII(MapUnit? attacker) => TakeBack();
}
