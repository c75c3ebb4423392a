/*
 * Changes the three balances in UserData through one path: each spend or earn passes its change to
 * ChangeBalance, which checks the amount, applies the change under a lock and saves the record.
 * The methods that take a currency type only dispatch to the matching coin, gem or energy method.
 * An unknown type cannot be spent, and spending or earning it does nothing.
 */
namespace ZUB.Services;

// Coins, gems and energy. Spending does not test the balance: callers ask first. Earning stops at the largest balance that
// the save's column holds, rather than wrapping round to a debt.
public sealed partial class UserService
{
    readonly Lock _dataLock = new();

    public bool CanSpendCurrency(string currencyType, int amount) => currencyType switch
    {
        CurrencyType.Coin => CanSpendCoin(amount),
        CurrencyType.Gem => CanSpendGem(amount),
        CurrencyType.Energy => CanSpendEnergy(amount),
        _ => false,
    };

    public void SpendCurrency(string currencyType, int amount)
    {
        switch (currencyType)
        {
            case CurrencyType.Coin:
                SpendCoin(amount);
                break;
            case CurrencyType.Gem:
                SpendGem(amount);
                break;
            case CurrencyType.Energy:
                SpendEnergy(amount);
                break;
        }
    }

    public void EarnCurrency(string currencyType, long amount)
    {
        switch (currencyType)
        {
            case CurrencyType.Coin:
                EarnCoin(amount);
                break;
            case CurrencyType.Gem:
                // Gems and energy are int, so a larger reward is cut to fit: 3,000,000,000 becomes
                // 2,147,483,647. Coins stay long.
                EarnGem(Capped(amount));
                break;
            case CurrencyType.Energy:
                EarnEnergy(Capped(amount));
                break;
        }
    }

    public bool CanSpendCoin(long amount) => UserData.UserCoin >= amount;

    public bool CanSpendGem(int amount) => UserData.UserGem >= amount;

    public bool CanSpendEnergy(int amount) => UserData.UserEnergy >= amount;

    public void SpendCoin(long amount) => ChangeBalance("spend coin", amount, () => UserData.UserCoin -= amount);

    public void SpendGem(int amount) => ChangeBalance("spend gem", amount, () => UserData.UserGem -= amount);

    public void SpendEnergy(int amount) => ChangeBalance("spend energy", amount, () => UserData.UserEnergy -= amount);

    public void EarnCoin(long amount) =>
        ChangeBalance("earn coin", amount, () => UserData.UserCoin = Saturated(UserData.UserCoin, amount));

    /// <summary>
    /// The sum is made in long, where two ints cannot overflow, and only then narrowed.
    /// </summary>
    public void EarnGem(int amount) =>
        ChangeBalance("earn gem", amount, () => UserData.UserGem = Capped(Saturated(UserData.UserGem, amount)));

    /// <summary>Unlike a recharge, earned energy may pass the cap.</summary>
    public void EarnEnergy(int amount) => ChangeBalance("earn energy", amount, () =>
    {
        UserData.UserEnergy = Capped(Saturated(UserData.UserEnergy, amount));
        // At the cap the tick stops counting, so the countdown is reset to a full period for when
        // energy is next spent. Below the cap the running countdown goes on.
        if (UserData.UserEnergy >= UserRuntime.TotalEnergy)
        {
            UserData.NextEnergyRemainTime = UserRuntime.EnergyRechargeTime;
        }
    });

    void ChangeBalance(string operation, long amount, Action change)
    {
        // Held over both the change and the save, so two threads cannot interleave their updates
        // of a balance.
        lock (_dataLock)
        {
            // Amounts must be positive. Otherwise a negative spend would add to the balance; such
            // a call is logged and nothing is saved.
            if (amount <= 0)
            {
                Log.Warning($"{operation} wrong amount: {amount}");
                return;
            }

            change();
            UserDataDao.Save(UserData);
        }
    }

    /// <summary>
    /// Compares by subtraction, because adding first could already wrap. This relies on a gain that
    /// is not negative, which ChangeBalance has checked before the change runs.
    /// </summary>
    static long Saturated(long balance, long gain) => balance > long.MaxValue - gain ? long.MaxValue : balance + gain;

    static int Capped(long amount) => (int)Math.Clamp(amount, int.MinValue, int.MaxValue);

    void EarnCoinsAndGems(int coins, int gems)
    {
        // Zero is an ordinary case here, so it is skipped rather than reported by ChangeBalance as
        // a wrong amount.
        if (coins > 0)
        {
            EarnCoin(coins);
        }

        if (gems > 0)
        {
            EarnGem(gems);
        }
    }
}
