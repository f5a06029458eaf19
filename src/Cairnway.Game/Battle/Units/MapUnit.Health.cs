/*
 * Carries damage from a strike or another source through to lost health and death.
 * CauseDamageToUnit and SufferDamage apply the modifiers, HurtOrShare splits the result among
 * linked units, UnitHurt applies immunity and limits, and HpChange alters the health, as it also
 * does for cures. When health stays at zero, UnitDeath settles the rules at once and leaves the
 * figure's fall to the Death routine. Events fire between these steps, and their handlers may
 * change the outcome.
 */
namespace Cairnway.Game.Battle;

public sealed partial class MapUnit
{
    private const long DodgeText = 900007;
    private const long NoHealingText = 900008;
    private const float DeathSeconds = 1.4f;
    private const float DeathFadeSeconds = 0.3f;

    /// <summary>Deals a strike, with both units' modifiers unless it is absolute. Returns the damage dealt.</summary>
    public int CauseDamageToUnit(MapUnit target, AttackRecord record, bool absolute = false)
    {
        CheckUnitBehaviorTrigger(UnitBehaviorTrigger.BEFORE_CAUSEDAMAGE, target);
        target.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.BEFORE_BEARDAMAGE, this);

        float damage = record.damage;
        if (!absolute)
        {
            damage = damage + unitData.fixedAddition - target.unitData.fixedReduce;
            damage = damage * (1 + unitData.multiplierAddition) * (1 - target.unitData.multiplierReduce);
        }
        // Damage 10 with 2 added and 3 reduced flat, then +0.5 and -0.2, gives 9 * 1.5 * 0.8 =
        // 10.8, dealt as 11. This is also the figure returned, taken before sharing, damageIgnore
        // and damageLimit.
        int dealt = Math.Max(Maths.CeilToInt(damage * record.damageCoe), 0);
        ChallengesCore.CheckDamage(dealt);
        target.HurtOrShare(dealt, record.result);

        target.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_BEARAMAGE, this);
        CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_CAUSEDAMAGE, target);
        if (target.IsDead)
        {
            if (IsPlayer) ChallengesCore.CheckKill();
            CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_KILL, target);
            unitInfo.TryShowDialog(MapUnitInfo.KillRemark);
        }
        return dealt;
    }

    /// <summary>Takes damage that nobody dealt. Here the flat reduction comes after the multiplier.</summary>
    public void SufferDamage(int damage)
    {
        CheckUnitBehaviorTrigger(UnitBehaviorTrigger.BEFORE_BEARDAMAGE);
        // Damage 10 with a multiplier of 0.25 and a flat reduction of 3 gives 7.5 - 3 = 4.5,
        // rounded up to 5.
        int dealt = Math.Max(Maths.CeilToInt((1 - unitData.multiplierReduce) * damage - unitData.fixedReduce), 0);
        HurtOrShare(dealt, AttackResult.Default);
        CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_BEARAMAGE);
    }

    /// <summary>The last step of all damage: takes the health and shows it.</summary>
    public void UnitHurt(int damage, AttackResult result = AttackResult.Default)
    {
        if (!IsOnMap) return;
        // Comes before the checks for invincibility and a miss, so even a hit that does no harm
        // wakes the sleeper.
        if (Has(BuffEffectType.SLEEP)) RemoveBuffItem(BuffEffectType.SLEEP);
        if (Has(BuffEffectType.INVINCIBLE))
        {
            ShowMessage(ImmuneText);
            return;
        }

        damage = Math.Max(damage, 0);
        BattleLog.Hurt(this, damage);
        if (result == AttackResult.Miss)
        {
            ShowMessage(DodgeText);
            logicControl.SetUnitDodgeAni(ResetPosition);
            return;
        }
        // Default marks damage without a hit roll, such as a linked share, which plays no wound
        // sound or animation.
        if (result != AttackResult.Default)
        {
            AudioUtils.PlayOneShot(logicControl.localConfig.woundSound);
            logicControl.SetUnitWoundAni();
        }

        // With damageIgnore 5 and damageLimit 50, a hit of 4 takes nothing, 5 takes 5 and 80 takes
        // 50.
        int taken = damage < unitData.damageIgnore ? 0 : Math.Min(damage, unitData.damageLimit);
        HpChange(-taken);
        PlotManager.Current.CheckUnitsHurt(unitData, null);
        unitInfo.ShowHPChange(taken, HpChangeType.Hurt, result);
        if (!IsDead) logicControl.GetInjured();
    }

    /// <summary>Changes current health directly: no damage events and no number, but it can kill.</summary>
    public void HpChange(int val)
    {
        if (!IsOnMap) return;
        unitData.curHealth += val;
        if (unitData.curHealth <= 0)
        {
            // Set to exactly zero before the event, so that a handler which restores health counts
            // from zero and not from a negative value. The second check then lets the unit live.
            unitData.curHealth = 0;
            CheckUnitBehaviorTrigger(UnitBehaviorTrigger.BEFORE_DEATH);
            if (unitData.curHealth <= 0)
            {
                UnitDeath(true);
                return;
            }
        }
        else if (unitData.curHealth > unitData.lastHealth)
        {
            unitData.curHealth = unitData.lastHealth;
            // The adjustment is 1 however large the surplus was.
            if (unitData.overRecover) unitData.PropertyAdjust(AttributeType.HEALTH, 1);
        }
        unitInfo.UpdateHpSlider();
        BattleScreen.ShowUnitHpChange(unitData);
        CheckUnitBehaviorTrigger(UnitBehaviorTrigger.HPCHANGE);
    }

    public void UnitCure(int val)
    {
        if (!IsOnMap) return;
        if (Has(BuffEffectType.FORBIDRECOVER))
        {
            ShowMessage(NoHealingText);
            return;
        }
        HpChange(val);
        // Shows the amount asked for, even if the cap let less of it through.
        unitInfo.ShowHPChange(val, HpChangeType.Cure);
    }

    public void UnitDeath(bool showSlowMotion)
    {
        if (!IsOnMap) return;
        BattleLog.Death(this);
        unitData.isDead = true;
        unitInfo.TryShowDialog(MapUnitInfo.DeathRemark);
        DestroyObject();
        if (unitData.unitType != UnitType.SUMMON_TEMP)
        {
            BattleControl.Current.SetUnitDeath(unitData);
            // With ignoreDead false the fallen unit's own abilities can still hear its death.
            // ClearAbility must therefore come after this event.
            CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_DEATH, ignoreDead: false);
        }
        ClearAbility();

        // The fall is passed on as a callback, so it begins only once PlotManager invokes it,
        // while the death itself already counts.
        PlotManager.Current.CheckBeforeUnitDeath(this, () =>
        {
            if (showSlowMotion && GameSettings.useDeathFocus && !GameSettings.useDoubleSpeed)
            {
                RegionMap.Current.mapCamera.SetCameraZoomIn(Position);
            }
            BattleControl.Current.Run(Death(DeathSeconds));
        });
    }

    /// <summary>Linked units split the damage evenly. A miss is never shared, whatever flat bonuses added to it.</summary>
    private void HurtOrShare(int damage, AttackResult result)
    {
        if (result == AttackResult.Miss || !Has(BuffEffectType.LIFELINK))
        {
            UnitHurt(damage, result);
            return;
        }
        var linked = RegionMap.Current.GetFactionUnitList(unitData.factionTag).FindAll(unit => unit.Has(BuffEffectType.LIFELINK));
        // Shares are rounded up: 10 among three units costs each of them 4. Calling UnitHurt
        // directly keeps a share from being split again.
        foreach (var unit in linked) unit.UnitHurt(Maths.CeilToInt((float)damage / linked.Count));
    }

    /// <summary>
    /// The fade lies within delayTime: 1.4 seconds are 1.1 of falling and 0.3 of fading, after
    /// which the figure is destroyed.
    /// </summary>
    private IEnumerator<Wait> Death(float delayTime)
    {
        unitInfo.HideSliderUI();
        logicControl.SetDeath();
        yield return Wait.Seconds(delayTime - DeathFadeSeconds);
        logicControl.ShowAlphaAni(0, DeathFadeSeconds, useFrom: false, Ease.OutQuad);
        yield return Wait.Seconds(DeathFadeSeconds);
        DestroyVisualObject();
    }
}
