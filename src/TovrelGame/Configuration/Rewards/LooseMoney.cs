using TovrelGame.Configuration.Pickups;

namespace TovrelGame.Configuration.Rewards;

// The two defaults answer for every sum without a configuration of its own, such as "600.money" and "goldbars.gems".
public sealed class DefaultMoneyConfig()
    : PickupConfig("Default.money", Colliders.Banknotes, Icons.Treasure(y: -0.15f), "collectcoin.AudioClip");

public sealed class DefaultGemsConfig() : PickupConfig("Default.gems", Colliders.Banknotes, Icons.Treasure(), "collectcoin.AudioClip");

public sealed class CoinMoneyConfig() : PickupConfig("Coin.money", Colliders.Carton, Icons.Item(), "collectcoin.AudioClip");

public sealed class PaperMoneyConfig() : PickupConfig("Paper.money", Colliders.Banknotes, Icons.Item(), "collectcash.AudioClip");
