/*
 * Holds two adjustable amounts, a danger rise and a danger decrease, both starting at 15.
 */
namespace Vka.Model;

/// <summary>Danger-level tuning values.</summary>
public class DangerPrefs
{
    public int attackDangerIncrease = 15;
    public int preventedAttackDangerDecrease = 15;
}
