/*
 * Keeps the player's energy between 0 and the level's cap and earns a point back every 600
 * seconds. ModifyEnergy and the clock go through SetEnergy, which starts or stops the clock,
 * refreshes the top bar and passes the amount to GameManager. CheckTime compares nextEnergyPoint
 * with the wall clock while the game runs; CheckIfAddEnergy works from the stored lastEnergyCheck
 * instead.
 */
namespace Grimlet.Game;

public sealed partial class UserManager
{
    private const int SecondsPerEnergy = 600;

    public int energy;
    /// <summary>
    /// Local wall-clock time at which the next point falls due.
    /// </summary>
    public DateTime nextEnergyPoint;

    private Routine? checkTimeRoutine;

    public bool IsEnergyClockRunning => checkTimeRoutine is { IsRunning: true };

    private static Notifications Reminders => MobileNotificationsManager.instance.notifications;
    private int EnergyCap => playerLevels[level].energy;

    public int GetEnergy() => energy;

    public bool IsFullEnergy() => energy >= EnergyCap;

    public void ModifyEnergy(int amount, bool firstLoad = false) => SetEnergy(Sum(energy, amount), loadData: false, firstLoad);

    /// <param name="amount">Cut to the range from 0 to the cap.</param>
    /// <param name="loadData">The amount comes from the save, so the points earned since are added.</param>
    /// <param name="firstLoad">The game is starting, and the caller sets the clock going itself.</param>
    public void SetEnergy(int amount, bool loadData, bool firstLoad)
    {
        energy = Math.Clamp(amount, 0, EnergyCap);
        Reminders.CancelNoti(Notifications.EnergyFull);
        if (IsFullEnergy()) StopEnergyClock();
        else AwaitRefill(loadData, firstLoad);

        Analytics.SetInt(INT_PARAMS.resourceBalanceEnergy, energy);
        Analytics.SetInt(INT_PARAMS.resourceBalanceEnergyCap, EnergyCap);
        TopBar.UpdateEnergyAmount(energy, EnergyCap);
        GameManager.instance.UpdateEnergy(energy);
    }

    /// <summary>Adds the points earned while the game was closed.</summary>
    public void CheckIfAddEnergy()
    {
        var wait = SecondsPerEnergy;
        var elapsed = (Time.LocalNow - GameManager.instance.lastEnergyCheck).TotalSeconds;
        if (!IsFullEnergy() && elapsed >= SecondsPerEnergy)
        {
            // An absence of 1500 seconds gives 2 points and leaves 300 towards the next, so the
            // wait becomes 300. Passing firstLoad keeps AwaitRefill from starting the clock at a
            // full 600 before that wait is known.
            ModifyEnergy((int)(elapsed / SecondsPerEnergy), firstLoad: true);
            StoreEnergyCheck();
            wait -= (int)(elapsed % SecondsPerEnergy);
        }

        if (IsFullEnergy())
        {
            StopEnergyClock();
            return;
        }
        TopBar.timerText.Text = Countdown.FormatClock(TimeSpan.FromSeconds(wait));
        StartEnergyClock(wait);
    }

    /// <summary>The energy clock. It steps in game time but measures by the wall clock, so a pause loses no point.</summary>
    public IEnumerator<Wait> CheckTime()
    {
        while (!IsFullEnergy())
        {
            var left = nextEnergyPoint - Time.LocalNow;
            if (left > TimeSpan.Zero) TopBar.timerText.Text = Countdown.Format(left);
            else CollectEnergy(overdue: -left);
            yield return Wait.Seconds(1);
        }
    }

    private static void StoreEnergyCheck()
    {
        GameManager.instance.lastEnergyCheck = Time.LocalNow;
        GameManager.instance.UpdateEnergyInfo();
    }

    private void AwaitRefill(bool loadData, bool firstLoad)
    {
        // Time until the cap is reached: 3 points short gives 1800 seconds.
        if (!loadData) Reminders.CreateNoti(Notifications.EnergyFull, TimeSpan.FromSeconds((EnergyCap - energy) * SecondsPerEnergy));
        TopBar.ActivateEnergyTimer();
        if (loadData)
        {
            CheckIfAddEnergy();
        }
        else if (!firstLoad && !IsEnergyClockRunning)
        {
            StoreEnergyCheck();
            StartEnergyClock(SecondsPerEnergy);
        }
    }

    /// <summary>
    /// One point for the moment that fell due and one for each full 600 seconds since: 1300 overdue
    /// gives 2 + 1 = 3. SetEnergy cuts what exceeds the cap.
    /// </summary>
    private void CollectEnergy(TimeSpan overdue)
    {
        TopBar.timerText.Text = "10:00";
        nextEnergyPoint = Time.LocalNow.AddSeconds(SecondsPerEnergy);
        ModifyEnergy((int)(overdue.TotalSeconds / SecondsPerEnergy) + 1);
        StoreEnergyCheck();
    }

    private void StartEnergyClock(int secondsToNextPoint)
    {
        nextEnergyPoint = Time.LocalNow.AddSeconds(secondsToNextPoint);
        // A running clock is kept and reads the new nextEnergyPoint at its next step, so a second
        // one doesn't start beside it.
        if (!IsEnergyClockRunning) checkTimeRoutine = Run(CheckTime());
    }

    private void StopEnergyClock()
    {
        TopBar.DeactivateEnergyTimer();
        checkTimeRoutine?.Stop();
    }
}
