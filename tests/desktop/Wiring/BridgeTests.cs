/*
 * Calls the public operations that AndroidChannel declares, by reflection, against a PhoneHost in
 * a headless run, then taps away the cards they raise. A call that the host can't answer, or an
 * answer that nobody hears, shows up as an error or a "no receiver" line in the log.
 */
using System.Reflection;
using Tallyon.Host;
using Velkor;

namespace Tallyon.Desktop.Tests;

public sealed class BridgeTests
{
    [Fact]
    public void The_host_answers_every_call_of_the_channel_and_the_channel_hears_every_answer() => Isolation.Run(() =>
    {
        var host = new PhoneHost(new HostOptions());
        using var run = new HeadlessRun(options => options with { Host = host });
        host.Attach(run.Engine);
        AndroidChannelCBApi.ApiPrefix = "brekka";
        Channel.Init(new AndroidChannel());

        var operations = typeof(AndroidChannel).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        // Guards the loop below, which would pass without calling anything if the reflection flags
        // matched no method.
        Assert.True(operations.Length > 70);
        foreach (var operation in operations.Where(method => method.Name != nameof(AndroidChannel.Init)))
        {
            // Strings get an empty JSON object, and other parameters the default of their type,
            // such as 0 or false.
            var args = operation.GetParameters()
                .Select(p => p.ParameterType == typeof(string) ? "{}" : Activator.CreateInstance(p.ParameterType));
            operation.Invoke(Channel.Current, [.. args]);
        }

        run.Until(() =>
        {
            if ((host.FindButton("OK") ?? host.FindButton("Close")) is { } button)
                run.Tap(button);
            return host.CardTitle == null;
        }, seconds: 60);

        run.Screenshot();
        Assert.Empty(run.Errors);
        Assert.DoesNotContain(run.Lines, line => line.Message.Contains("no receiver"));
    });
}
