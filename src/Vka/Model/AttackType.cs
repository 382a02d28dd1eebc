namespace Vka.Model;

/// <summary>The kind of a terror attack.</summary>
public enum AttackType
{
    BOMB = 0,
    GUN = 1,
    WATERPOISONING = 2,
    AIRPLANE = 3,
    CAR = 4,
    SUICIDEBOMBER = 5,
    BIOWARFARE = 6,
    HACKING = 7,
}
