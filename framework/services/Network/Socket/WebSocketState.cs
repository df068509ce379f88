/*
 * Stages of a connection, numbered from 0 in their order.
 */
namespace Velkor;

public enum WebSocketState
{
    Connecting = 0,
    Open = 1,
    Closing = 2,
    Closed = 3,
}
