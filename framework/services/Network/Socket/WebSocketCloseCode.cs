/*
 * Names the numbers a socket can close with; ParseCloseCodeEnum accepts the values defined here
 * and turns any other into Undefined.
 */
namespace Velkor;

/// <summary>The close status codes of RFC 6455.</summary>
public enum WebSocketCloseCode
{
    NotSet = 0,
    Normal = 1000,
    Away = 1001,
    ProtocolError = 1002,
    UnsupportedData = 1003,
    Undefined = 1004,
    NoStatus = 1005,
    Abnormal = 1006,
    InvalidData = 1007,
    PolicyViolation = 1008,
    TooBig = 1009,
    MandatoryExtension = 1010,
    ServerError = 1011,
    TlsHandshakeFailure = 1015,
}
