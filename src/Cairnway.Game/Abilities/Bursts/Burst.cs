namespace Cairnway.Game.Abilities;

/// <summary>The plain burst of each element, on which its combined bursts build. Their damage has no dealer.</summary>
public static class Burst
{
    public const string LightningEffect = "Effect_Lightning";
    public const string QuakeEffect = "Effect_EarthBurst";

    private const string SpikeEffect = "Effect_IcyPath";
    private const string ShardEffect = "Effect_FrostBurst";
    private const string FireEffect = "Effect_FireBurst";

    /// <summary>Spikes the target and cuts its adjacent allies, whom it returns.</summary>
    public static List<MapUnit> Ice(MapUnit target, int damage, int shardDamage, long? buff = null)
    {
        Spike(target, damage);
        if (buff is { } id) target.AddBuffItem(id);
        var neighbours = target.AlliesInDiamond(1);
        neighbours.ForEach(neighbour => Shard(neighbour, shardDamage));
        return neighbours;
    }

    public static void Spike(MapUnit target, int damage)
    {
        target.SufferDamage(damage);
        Effects.Play(SpikeEffect, 3, target.CurrentGrid).Scaled(1.5f);
    }

    public static void Shard(MapUnit target, int damage)
    {
        Effects.Play(ShardEffect, 3, target.CurrentGrid);
        target.SufferDamage(damage);
    }

    public static void Lightning(MapUnit target, int damage)
    {
        target.SufferDamage(damage);
        Effects.Play(LightningEffect, 1, target.Position);
    }

    public static void Quake(MapUnit target, float share, float bossShare, string effect = QuakeEffect)
    {
        target.SufferDamage(target.HealthShare(target.unitData.isBoss ? bossShare : share));
        Effects.Play(effect, 3, target.Position);
    }

    public static void Fire(MapUnit target, int damage)
    {
        target.SufferDamage(damage);
        Effects.Play(FireEffect, 3, target.CurrentGrid);
    }

    /// <summary>Hurts the target's side in a square around it, and returns the survivors.</summary>
    public static List<MapUnit> Whirl(MapUnit target, string effect, int damage, int range = 1)
    {
        Effects.Play(effect, 3, target.CurrentGrid);
        var victims = SideAround(target, range);
        victims.ForEach(victim => victim.SufferDamage(damage));
        return victims.FindAll(victim => victim.IsOnMap);
    }

    /// <summary>Gives every monster a buff, whichever side the burst was on.</summary>
    public static void Spread(long buff, int times)
    {
        foreach (var monster in RegionMap.Current.GetFactionUnitList(FactionTag.MONSTER))
        {
            for (int i = 0; i < times; i++) monster.AddBuffItem(buff);
        }
    }

    /// <summary>The target and its allies in a square around it.</summary>
    public static List<MapUnit> SideAround(MapUnit target, int range) =>
        target.CurrentGrid.Square(range).Units(target.GetMineFaction());
}
