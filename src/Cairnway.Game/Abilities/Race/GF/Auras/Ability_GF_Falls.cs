namespace Cairnway.Game.Abilities;

/// <summary>The aura covers the whole map for a while, and then nothing.</summary>
public sealed class Ability_GF_Falls : AbilityBase
{
    private const int WholeMap = 999;

    private int turnsLeft;

    public Ability_GF_Falls(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        turnsLeft = config.Int(0);
        Halo?.Range = WholeMap;
    }

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (--turnsLeft < 0) Halo?.Range = -WholeMap;
    }
}
