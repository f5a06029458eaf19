namespace Cairnway.Game.Battle;

public sealed partial class UnitData
{
    /// <summary>
    /// Adds to an attribute. Whole-number attributes drop the fraction; percentages scale the base value and round up.
    /// </summary>
    public StatChange PropertyAdjust(AttributeType key, float value) => key switch
    {
        AttributeType.HEALTH => AdjustHealth((int)value, (int)value),
        AttributeType.HEALTH_PERCENT => PropertyAdjust(AttributeType.HEALTH, MathF.Ceiling(health * value)),
        AttributeType.ATTACK_PERCENT => PropertyAdjust(AttributeType.ATTACK, MathF.Ceiling(attack * value)),
        AttributeType.ARMOR_PERCENT => PropertyAdjust(AttributeType.ARMOR, MathF.Ceiling(armor * value)),
        _ => Add(key, value, settle: false),
    };

    /// <summary>Undoes an earlier <see cref="PropertyAdjust"/> by the amount it really applied.</summary>
    public void TakeBack(StatChange change)
    {
        if (change.Attribute == AttributeType.HEALTH) AdjustHealth(-(int)change.Amount, -change.CurrentHealth);
        else Add(change.Attribute, -change.Amount, settle: true);
    }

    /// <summary>A change of maximum health never kills, nor revives: both values of the living stop at 1.</summary>
    private StatChange AdjustHealth(int maximum, int current)
    {
        int oldMaximum = lastHealth;
        int oldCurrent = curHealth;
        extraHealth = Math.Max(extraHealth + maximum, 1 - health);
        if (!isDead) curHealth = Math.Clamp(curHealth + current, 1, lastHealth);
        UnitOnMap?.unitInfo.UpdateHpSlider();
        return new StatChange(AttributeType.HEALTH, lastHealth - oldMaximum, curHealth - oldCurrent);
    }

    private StatChange Add(AttributeType key, float value, bool settle)
    {
        int whole = (int)value;
        switch (key)
        {
            case AttributeType.ATTACK: extraAttack += whole; break;
            case AttributeType.ARMOR: extraArmor += whole; break;
            case AttributeType.MOVEPOINT: extraMovePoint += whole; break;
            case AttributeType.ATTACKRANGE: extraAttackRange += whole; break;
            case AttributeType.COUNTERTIMES: counterTotal += whole; break;
            case AttributeType.FIXEDADDITION: fixedAddition += whole; break;
            case AttributeType.FIXEDREDUCE: fixedReduce += whole; break;
            case AttributeType.HITCORRECTION: hitCorrection += whole; break;
            case AttributeType.ARMORPENETRATION: armorPenetration += whole; break;
            case AttributeType.ACCURATECORRECTION: AddTo(ref accurateCorrection); break;
            case AttributeType.CRITMULTIPLIER: AddTo(ref critMultiplier); break;
            case AttributeType.CRITCORRECTION: AddTo(ref critCorrection); break;
            case AttributeType.CRITRESISTANCE: AddTo(ref critResistance); break;
            case AttributeType.MULTIPLIERADDITION: AddTo(ref multiplierAddition); break;
            case AttributeType.MULTIPLIERREDUCE: AddTo(ref multiplierReduce); break;
            case AttributeType.MISS: AddTo(ref missCorrection); break;
        }
        return new StatChange(key, value);

        // Damage rounds up, so the crumb that adding and subtracting a float leaves behind would be worth a whole point.
        void AddTo(ref float rate) => rate = settle ? (float)Math.Round((double)rate + value, 5) : rate + value;
    }
}
