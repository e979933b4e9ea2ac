/*
 * Holds the template names that the enemy configurations pass to their base constructors, so that
 * other code can name an enemy without repeating the string.
 */
namespace TovrelGame.Configuration.Characters;

/// <summary>The enemies' template names.</summary>
public static class EnemyNames
{
    /// <summary>
    /// These ten belong to the common zombies, each used by one class built on CommonZombieConfig.
    /// The number before the suffix is part of the name and not always 01, as Father shows.
    /// </summary>
    public const string Bellboy = "Zombie_Bellboy_Male_01.unitActor";
    public const string Businessman = "Zombie_Businessman_Male_01.unitActor";
    public const string BusinessShirt = "Zombie_BusinessShirt_Male_01.unitActor";
    public const string Father = "Zombie_Father_Male_02.unitActor";
    public const string Firefighter = "Zombie_Firefighter_Male_01.unitActor";
    public const string Hobo = "Zombie_Hobo_Male_01.unitActor";
    public const string Hoodie = "Zombie_Hoodie_Male_01.unitActor";
    public const string Military = "Zombie_Military_Male_01.unitActor";
    public const string Police = "Zombie_Police_Male_01.unitActor";
    public const string Prisoner = "Zombie_Prisoner_Male_01.unitActor";

    public const string Wretch = "SM_Chr_ZombieBoss_Wretch_02.unitActor";
    public const string Blobber = "SM_Chr_ZombieBoss_Blobber_02.unitActor";
    public const string Slobber = "SM_Chr_ZombieBoss_Slobber_02.unitActor";
    public const string Brute = "SM_Chr_ZombieBoss_Brute_02.unitActor";

    /// <summary>
    /// Used by HumanEnemyConfig; HumanEnemyConfigOld passes a literal name of its own instead.
    /// </summary>
    public const string Human = "EnemyHuman.unitActor";
}
