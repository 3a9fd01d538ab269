using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

// The tower: a won floor pays its coins and soul, advances and stores the floor counters, lets the
// tower state make the next boss and sets the next floor up in the same scene. The player's fighter
// keeps its HP, KI, items and flags from floor to floor, and a revive used stays used.
public partial class GameManager
{
    private const float CoinBurstSeconds = 2f;
    private const string FloorAdPlacement = "win_stage";

    /// <summary>Coins this tower run has paid so far (the floors won, and a resumed run's start).</summary>
    public int coinsPaidInRun;

    /// <summary>Applies one of the tower's support items to the player's fighter.</summary>
    public void AddItem(ItemPCMode _item) => TowerItems.Apply(charController, _item);

    private IEnumerator IEFloorChain()
    {
        DataTowerMode tower = DataTowerMode.instance;
        DropCoin();
        bool dropsSoul = tower && tower.soulInFloor != SoulsID.NOTHING;
        if (dropsSoul)
        {
            yield return new WaitForSeconds(0.5f);
            DropItem();
            VariableSystem.AddSouls(tower.soulInFloor, 1);
            yield return new WaitForSeconds(3.2f);
        }
        else
        {
            yield return new WaitForSeconds(2f);
        }

        if (tower)
        {
            VariableSystem.AddCoins(tower.coinInFloors);
            coinsPaidInRun += tower.coinInFloors;
        }
        SetActive(objLoadingPCMode, true);
        int floor = VariableSystem.IndexFloorPowerChallenge + 1;
        VariableSystem.IndexFloorPowerChallenge = floor;
        if (floor >= VariableSystem.IndexFloorSaved)
        {
            VariableSystem.IndexFloorSaved = floor;
            FightServicesLink.SendDataToServer?.Invoke();
        }
        objTarget2.SetActive(false);
        enemyController.ReadyForNextFloor();
        isRunningTime = false;
        isStartMatch = false;
        timeDuration = 0f;
        // A transformation still on ends at the fighter's next countdown step.
        if (charController.isUsingBreakThrough) charController.timerDuringBreak = 0f;
        if (tower) tower._Init(false);
        CountFloorForAds();
        yield return new WaitForSeconds(2f);

        SetActive(objLoadingPCMode, false);
        _Init(false);
        cameraController.isDualTarget = true;
        cameraController.isZoomIn = false;
        cameraController.isCheckLimit = true;
        cameraController.isShowTarget2 = false;
        charController.enemy = enemyController;
        yield return null;
    }

    /// <summary>An interstitial every few won floors (the service facade's cadence), never once ads were removed.</summary>
    private void CountFloorForAds()
    {
        countShowAdsPowerMode += 1;
        int cadence = FightServicesLink.IndexShowAdsPowerMode?.Invoke() ?? 0;
        if (cadence <= 0 || countShowAdsPowerMode < cadence) return;
        countShowAdsPowerMode = 0;
        if (!VariableSystem.IsRemoveAds) FightServicesLink.ShowInterAds?.Invoke(FloorAdPlacement, VariableSystem.LevelMax);
    }

    /// <summary>The won floor's coin burst where the boss fell.</summary>
    public void DropCoin()
    {
        if (!objEffCoinDrop) return;
        GameObject burst = ObjectPool.Spawn(objEffCoinDrop, null, objTarget2.transform.position, Vector3.zero);
        Utils.DelayRecycleObj(burst, CoinBurstSeconds);
    }

    /// <summary>The boss vanishes and leaves its soul, which flies to the corner.</summary>
    public void DropItem()
    {
        objTarget2.SetActive(false);
        if (!objItemDrop) return;
        GameObject drop = ObjectPool.Spawn(objItemDrop, null, objTarget2.transform.position, Vector3.zero);
        drop.GetComponent<ItemDrop>()?._Init(true, (int)DataTowerMode.instance.soulInFloor);
    }
}
