namespace Cairnway.Game.Abilities;

/// <summary>An enemy's event may put a buff on that enemy.</summary>
public sealed class Ability_Xueao_BloodEmperor(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float chance = config.Float(0);
    private readonly long buff = config.Long(1);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (originUnit.IsEnemyOf(source) && Decision(chance)) source.AddBuffItem(buff);
    }
}
