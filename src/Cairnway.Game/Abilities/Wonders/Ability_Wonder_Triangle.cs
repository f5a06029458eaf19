namespace Cairnway.Game.Abilities;

/// <summary>The player's attacks on a flanked target are surer and keener, and leave a buff on it.</summary>
public sealed class Ability_Wonder_Triangle(AbilityConfig config) : AbilityBase(config)
{
    private readonly float gain = config.Float(0);
    private readonly long buff = config.Long(1);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsPlayer: true } || target is null || target.EnemiesInDiamond(1).Count < 2) return;
        TakeBack(source);
        OnAbilityEffect(source);
        Grant(source, AttributeType.ACCURATECORRECTION, gain);
        Grant(source, AttributeType.CRITCORRECTION, gain);
        target.AddBuffItem(buff);
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => TakeBack(source);
}
