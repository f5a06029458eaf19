namespace Cairnway.Game.Abilities;

/// <summary>Cannot dodge between two events of an enemy, wherever that enemy stands.</summary>
public sealed class Ability_GF_StemHalo(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int DodgePenalty = 10;

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (originUnit.IsEnemyOf(source)) Grant(AttributeType.MISS, -DodgePenalty);
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => TakeBack();
}
