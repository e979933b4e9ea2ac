using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.AI.Behaviours;

/// <summary>The level's services that every behaviour works with.</summary>
public sealed record AgentServices(
    IAIDetection Detection,
    IAIMovement Movement,
    IPrefabConfigurationProvider Configurations,
    ICatalogueAnimationClipRepository Clips,
    IEventManager Events);
