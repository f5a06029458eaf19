namespace Cairnway.Game.Abilities;

/// <summary>Strikes use up bullets. An empty magazine disarms the owner until an action without an attack reloads it.</summary>
public sealed class Ability_Base_Magazine : AbilityBase
{
    public int limit;
    public int curNum;

    /// <summary>The chance that a shot costs nothing.</summary>
    public float freeRate;

    /// <summary>No bullet has been spent on an attack since the turn began.</summary>
    public bool noAttack = true;

    /// <summary>The magazine refills itself once when it runs dry.</summary>
    public bool hasBackUp;

    /// <summary>The last bullet is a critical hit, stronger by <see cref="critMul"/>.</summary>
    public bool hasCurtainCall;

    public float critMul;

    private readonly List<float> growths = [];

    public Ability_Base_Magazine(MapUnit unit, AbilityConfig config) : base(unit, config) => isActive = true;

    public bool isInCritMode => HasGranted;

    public void AddBulletNum(int val)
    {
        curNum = Math.Max(Math.Min(curNum + val, limit), 0);
        if (hasCurtainCall) UpdateCurtainCall();
        if (curNum == 0 && hasBackUp)
        {
            hasBackUp = false;
            curNum = limit;
        }
        CheckActive();
        originUnit.unitInfo.UpdateBulletNode(limit, curNum);
    }

    /// <summary>Sets the size and fills up. What grew the old size grows the new one, whichever was learnt first.</summary>
    public void SetLimit(int val) => Resize(growths.Aggregate(val, Grown));

    /// <summary>Grows the size by a share and fills up.</summary>
    public void AddLimit(float val)
    {
        growths.Add(val);
        Resize(Grown(limit, val));
    }

    /// <summary>Disarms the owner exactly while the magazine is empty.</summary>
    public void CheckActive()
    {
        if (isActive == curNum > 0) return;
        isActive = !isActive;
        if (isActive) originUnit.RemoveBuffEffect(BuffEffectType.DISARM);
        else originUnit.AddBuffEffect(BuffEffectType.DISARM);
    }

    /// <summary>The chance to reload.</summary>
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!noAttack) return;
        noAttack = false;
        AddBulletNum(limit);
    }

    /// <summary>A new turn.</summary>
    public override void OnAbilityTriggerII(MapUnit? target) => noAttack = true;

    /// <summary>An attack.</summary>
    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        if (Chance(freeRate)) return;
        AddBulletNum(-1);
        noAttack = false;
    }

    /// <summary>A counter-strike, which does not stand in the way of reloading.</summary>
    public override void OnAbilityTriggerIV(MapUnit? target)
    {
        if (!Chance(freeRate)) AddBulletNum(-1);
    }

    /// <summary>Keeps the critical mode on exactly while one bullet is left.</summary>
    public void UpdateCurtainCall()
    {
        TakeBack();
        if (curNum != 1) return;
        Grant(AttributeType.CRITCORRECTION, 1);
        Grant(AttributeType.CRITMULTIPLIER, critMul);
    }

    private static int Grown(int size, float share) => size + Maths.RoundToInt(size * share);

    private void Resize(int size)
    {
        limit = curNum = size;
        originUnit.unitInfo.UpdateBulletNode(limit, curNum);
    }
}
