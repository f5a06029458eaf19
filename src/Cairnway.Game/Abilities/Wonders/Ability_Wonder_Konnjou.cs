namespace Cairnway.Game.Abilities;

/// <summary>The opponent of a unit of the player may get a buff.</summary>
public sealed class Ability_Wonder_Konnjou(AbilityConfig config) : AbilityBase(config)
{
    private readonly float chance = config.Float(0);
    private readonly long buff = config.Long(1);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsPlayer: true } || target is null || !Chance(chance)) return;
        OnAbilityEffect(source);
        target.AddBuffItem(buff);
    }
}
