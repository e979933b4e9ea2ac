/*
 * Declares the ten common zombies, which differ only in template name and weapon: the bellboy
 * carries a cleaver, the businessman an axe, and the other eight pass no weapon and so fight with
 * the base class's fists.
 */
namespace TovrelGame.Configuration.Characters;

public sealed class ZombieMaleBellboyEnemyConfig() : CommonZombieConfig(EnemyNames.Bellboy, Slot("Cleaver.weapon"));
/// <summary>
/// Cleaver and axe already have swing clips and grips in CommonZombieConfig.
/// </summary>
public sealed class ZombieMaleBusinessmanEnemyConfig() : CommonZombieConfig(EnemyNames.Businessman, Slot("Axe.weapon"));
public sealed class ZombieMaleBusinessShirtEnemyConfig() : CommonZombieConfig(EnemyNames.BusinessShirt);
public sealed class ZombieMaleFatherTwoEnemyConfig() : CommonZombieConfig(EnemyNames.Father);
public sealed class ZombieMaleFirefighterEnemyConfig() : CommonZombieConfig(EnemyNames.Firefighter);
public sealed class ZombieMaleHoboEnemyConfig() : CommonZombieConfig(EnemyNames.Hobo);
public sealed class ZombieMaleHoodieEnemyConfig() : CommonZombieConfig(EnemyNames.Hoodie);
public sealed class ZombieMaleMilitaryEnemyConfig() : CommonZombieConfig(EnemyNames.Military);
public sealed class ZombieMalePoliceEnemyConfig() : CommonZombieConfig(EnemyNames.Police);
public sealed class ZombieMalePrisonerEnemyConfig() : CommonZombieConfig(EnemyNames.Prisoner);
