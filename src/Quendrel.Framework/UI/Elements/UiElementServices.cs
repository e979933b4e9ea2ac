using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.UI.Elements;

/// <summary>What every interface element needs, so that a subclass passes on one argument.</summary>
public sealed record UiElementServices(
    IUiRepository Ui,
    IUserInterfaceStyleFacade Style,
    IPrefabConfigurationProvider Configurations,
    IEventManager Events,
    IGameEventsRepository Badges,
    ICommandSystem Commands);
