/*
 * The first trigger grants monsters a negative MULTIPLIERREDUCE, and the second takes it back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Monsters take more damage from one event to another.</summary>
public sealed class Ability_Wonder_Fortress(AbilityConfig config) : AbilityBase(config)
{
    private readonly float extraDamage = config.Float(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        // The HasGranted check keeps a repeated trigger from stacking the penalty.
        if (!HasGranted) Monsters.ForEach(monster => Grant(monster, AttributeType.MULTIPLIERREDUCE, -extraDamage));
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => TakeBack();
}
