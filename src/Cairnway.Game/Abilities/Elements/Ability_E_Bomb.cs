namespace Cairnway.Game.Abilities;

/// <summary>
/// Explodes when its element is destroyed, and hurts only monsters. The element's row chooses the kind of blast; whoever
/// lays the bomb writes its upgrades into the public fields.
/// </summary>
public sealed class Ability_E_Bomb(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private const long Acid = 300, Falloff = 301, Ice = 302, Electric = 303, Echo = 304, Gravity = 305, Fire = 306;
    private const string FrostEffect = "Effect_FrostBurst";
    private const int FuseRadius = 2;
    private const int ChainRange = 2;

    private static readonly Dictionary<long, string> BlastEffects = new()
    {
        [Acid] = "Effect_Explore_Acid",
        [Falloff] = "Effect_Explore_Prod",
        [Ice] = "Effect_Explore_Ice",
        [Electric] = "Effect_Explore_Electric",
        [Echo] = "Effect_Explore_Echo",
        [Gravity] = "Effect_Explore_Gravity",
        [Fire] = "Effect_Explore_Fire",
    };

    public int extraRange;
    public int extraDamage;
    public float extraDamageMulti;
    public float extraCritRate;
    public float extraCritMulti = 1;

    /// <summary>The damage grows by <see cref="growth"/> every turn.</summary>
    public bool useGrowth;
    public int growth;

    /// <summary>It goes off after <see cref="countdown"/> turns.</summary>
    public bool useCountDown;
    public int countdown;

    /// <summary>It goes off when <see cref="limit"/> monsters stand near.</summary>
    public bool useAutoBoom;
    public int limit;

    /// <summary>Every turn, it goes off with the chance <see cref="selfBoom"/>.</summary>
    public bool useSelfBoom;
    public float selfBoom;

    /// <summary>Survivors get <see cref="extraBuff"/>.</summary>
    public bool useExtraBuff;
    public long extraBuff;

    /// <summary>The blast strikes the elements around it, and so sets off other bombs.</summary>
    public bool detonatable;

    // What the second and third parameter mean depends on the kind; the explosions name them.
    private readonly int reach = config.Int(0);
    private readonly (int First, int Second) payload = (config.Int(1), config.Int(2));

    private long Kind => originElement.config.configID;

    private MapGrid Centre => originElement.Grid;

    public override void OnAbilityTriggerII(MapUnit? target) => OnBombEffect();

    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        if (useGrowth) extraDamage += growth;
        if ((useSelfBoom && Chance(selfBoom)) || (useCountDown && --countdown == 0)) originElement.DestoryElement(null);
    }

    public override void OnAbilityTriggerIV(MapUnit? target)
    {
        if (useAutoBoom && target?.IsMonster == true) CheckAutoBoom();
    }

    public void CheckAutoBoom()
    {
        if (Centre.Diamond(FuseRadius).Units(FactionTag.MONSTER).Count >= limit) originElement.DestoryElement(null);
    }

    /// <summary>The cells that the explosion covers.</summary>
    public List<MapGrid> GetEffectArea() => Kind switch
    {
        Acid or Falloff or Ice or Electric => Centre.Diamond(reach + extraRange),
        Echo => Centre.Square(reach + extraRange),
        Gravity => Centre.Square(reach),
        Fire => [.. Centre.Cross(reach + extraRange), Centre],
        _ => [],
    };

    public void OnBombEffect()
    {
        switch (Kind)
        {
            case Acid or Fire: Splash(damage: payload.First, residue: payload.Second); break;
            case Falloff: Shatter(damage: payload.First, lossPerCell: payload.Second); break;
            case Ice: Freeze(buff: payload.First, damage: payload.Second); break;
            case Electric: Shock(mostDamage: payload.First, residue: payload.Second); break;
            case Echo: Resound(damage: payload.First, gainPerUnit: payload.Second); break;
            case Gravity: Pull(damagePerCell: payload.First, buff: payload.Second); break;
        }
        if (BlastEffects.TryGetValue(Kind, out string? effect)) Effects.Play(effect, 2, Centre);
        Map.mapCamera.ShakeHard();
        if (detonatable) Detonate();
    }

    /// <summary>One hit of the bomb, with its upgrades.</summary>
    public void CauseDamage(MapUnit target, int damage)
    {
        float factor = extraCritRate > 0 && Chance(extraCritRate) ? extraCritMulti : 1;
        target.SufferDamage(Maths.RoundToInt(factor * ((1 + extraDamageMulti) * (damage + extraDamage))));
        if (useExtraBuff) target.AddBuffItem(extraBuff);
    }

    /// <summary>Walks a copy of each cell's list: a bomb that it sets off removes and adds elements at once.</summary>
    public void Detonate()
    {
        foreach (var grid in Centre.Square(ChainRange))
        {
            foreach (var other in Enumerable.Reverse(grid.elements.ToArray()))
            {
                if (other.status != MapObject.Status.Destroyed) other.AfterBeAttacked(null);
            }
        }
    }

    private void Splash(int damage, int residue) =>
        Blast(victim => CauseDamage(victim, damage), grid => grid.AddElement(residue));

    private void Shock(int mostDamage, int residue) =>
        Blast(victim => CauseDamage(victim, Between(1, mostDamage)), grid => grid.AddElement(residue));

    private void Shatter(int damage, int lossPerCell) =>
        Blast(victim => CauseDamage(victim, damage - lossPerCell * victim.CurrentGrid.DistanceTo(Centre)));

    private void Freeze(long buff, int damage) => Blast(
        victim =>
        {
            victim.AddBuffItem(buff);
            CauseDamage(victim, damage);
        },
        grid => Effects.Play(FrostEffect, 2, grid));

    private void Resound(int damage, int gainPerUnit)
    {
        int others = GetEffectArea().Units().Count - 1;
        Blast(victim => CauseDamage(victim, damage + gainPerUnit * others));
    }

    private void Pull(int damagePerCell, long buff)
    {
        foreach (var victim in GetEffectArea().Units(FactionTag.MONSTER).OrderBy(unit => unit.CurrentGrid.DistanceTo(Centre)))
        {
            var start = victim.CurrentGrid;
            if (!victim.IsOnMap || Centre.NearestFree() is not { } landing) continue;
            if (landing.DistanceTo(Centre) >= start.DistanceTo(Centre)) continue;
            CauseDamage(victim, landing.DistanceTo(start) * damagePerCell);
            victim.AddBuffItem(buff);
            victim.ShoveTo(landing, 0.3f);
        }
    }

    private void Blast(Action<MapUnit> hit, Action<MapGrid>? scorch = null)
    {
        foreach (var grid in GetEffectArea())
        {
            if (grid.mapUnit is { IsMonster: true } victim) hit(victim);
            scorch?.Invoke(grid);
        }
    }
}
