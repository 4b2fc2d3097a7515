/*
 * Defines a bus receiver; dispatch ignores the result of HandleMessage.
 */
namespace ThreeTemples.Client.Framework.Events;

public interface IEventHandler
{
    bool HandleMessage(GameEvent evt);

    bool IsHasHandler(GameEvent evt);
}
