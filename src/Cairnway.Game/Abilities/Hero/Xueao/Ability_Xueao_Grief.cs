namespace Cairnway.Game.Abilities;

/// <summary>An event on the owner's own side gives the owner a buff.</summary>
public sealed class Ability_Xueao_Grief(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not null && !originUnit.IsEnemyOf(source)) originUnit.AddBuffItem(buff);
    }
}
