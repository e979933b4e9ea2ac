/*
 * Checks that asking for a service by its interface or by its class yields one shared object.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Game.Commands;
using Quendrel.Framework.Repository;

namespace TovrelGame.Tests.Startup;

public sealed class SceneBindingsTests : IDisposable
{
    private readonly TestGame _game = new TestGame().OpenEmpty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_service_bound_by_all_its_interfaces_is_the_same_one_under_its_class()
    {
        // Two instances would each hold their own state, so a change made through the interface
        // would be missed by a user of the class.
        Assert.Same(_game.Resolve<ICommandSystem>(), _game.Resolve<CommandSystem>());
        Assert.Same(_game.Resolve<IPlayerInventoryRepository>(), _game.Resolve<PlayerInventoryRepository>());
        Assert.Same(_game.Resolve<IPlayerInventoryRepositoryProxy>(), _game.Resolve<PlayerInventoryRepositoryProxy>());
    }
}
