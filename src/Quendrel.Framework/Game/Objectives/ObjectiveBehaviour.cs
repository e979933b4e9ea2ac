/*
 * Gives objectives their typed settings, read from the object's configuration, and one way to send
 * news about themselves.
 */
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Game.Objectives;

/// <summary>An objective that plays by the settings in its template's configuration.</summary>
public abstract class ObjectiveBehaviour<TSettings>(IEventManager events, IPrefabConfigurationProvider configurations) : Behaviour
    where TSettings : ObjectiveSettings
{
    protected IEventManager Events => events;

    protected IPrefabConfigurationProvider Configurations => configurations;

    /// <summary>
    /// Looked up at first use and then kept. A configuration without such settings throws there,
    /// not at construction.
    /// </summary>
    protected TSettings Settings => field ??= Configuration.Find<TSettings>(Config.ObjectiveSettings)
        ?? throw new InvalidOperationException($"{SceneObject.Name} has no {typeof(TSettings).Name}.");

    private IPrefabConfiguration? Configuration => configurations.GetConfigFor(SceneObject);

    /// <summary>
    /// The payload names this behaviour as its initiator, so listeners can tell who sent the news.
    /// </summary>
    protected void Announce(EventType news) =>
        events.TriggerEvent(news, new GameObjectEventPayload(SceneObject, Configuration, initiatedBy: this));
}
