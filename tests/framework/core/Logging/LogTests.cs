/*
 * Checks two protections of the log: LogMask.Json hides secret members while leaving the other
 * text as it is, and LogUtil's switch silences information but not warnings or errors.
 */
namespace Velkor.Tests;

public class LogTests
{
    /// <summary>
    /// The cases cover an escaped quote inside a secret, JSON nested in a string, a null that stays
    /// null and text cut off inside a value. Names match as units: "code" is hidden but "ver_code"
    /// is not, and "paid" stays although it contains "aid".
    /// </summary>
    [Theory]
    [InlineData("""{"uid":"u-42","coin":5}""", """{"uid":"***","coin":5}""")]
    [InlineData("""{"firebase_token" : "a\"b","code":1234,"ver_code":7}""", """{"firebase_token" : "***","code":"***","ver_code":7}""")]
    [InlineData("""{"inner":"{\"purchaseToken\":\"t\",\"n\":1}"}""", """{"inner":"{\"purchaseToken\":\"***\",\"n\":1}"}""")]
    [InlineData("""{"uid":null,"token":"cut sho""", "{\"uid\":null,\"token\":\"***\"")]
    [InlineData(
        """{"umid":"d-1","aid":"a-2","imsi":"310150123456789","redeem_email":"a@b.c","mobile":"+1 202","phone_number":"+1","paid":3,"email_ok":1}""",
        """{"umid":"***","aid":"***","imsi":"***","redeem_email":"***","mobile":"***","phone_number":"***","paid":3,"email_ok":1}""")]
    public void Secret_members_are_hidden_and_the_rest_stays(string json, string shown) => Assert.Equal(shown, LogMask.Json(json));

    [Fact]
    public void The_switch_silences_information_only() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        // The serializer throws, so LogObject must check the switch before it turns its argument
        // into text.
        LogUtil.EnableLog(false, _ => throw new InvalidOperationException("Nothing should be serialised."));

        LogUtil.Log("information");
        LogUtil.LogFormat("{0}", "information");
        LogUtil.LogObject("information", 1);
        LogUtil.LogWarningFormat("warning {0}", 1);
        // Braces in a plain message must come through unchanged instead of being read as a format.
        LogUtil.LogError("error {not a format}");

        Assert.Equal(["warning 1", "error {not a format}"], run.Lines.Select(line => line.Message));
    });
}
