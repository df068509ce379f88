using System.Text.Json.Nodes;

namespace Tallyon.Host;

/// <summary>Social sign-in and the phone check.</summary>
sealed class Accounts(CardQueue cards, HostMemory memory)
{
    /// <summary>From the range that is set aside for fiction.</summary>
    const string PhoneNumber = "+12025550100";

    public void Register(HostMethods methods)
    {
        methods.Add("facebookLogin", () => SignIn("facebook", "Facebook"));
        methods.Add("googleLogin", () => SignIn("google", "Google"));
        methods.Add("firebaseIsLogin", () => memory.SignedInWith != null);
        methods.Add("firebaseSignOut", () => Remember(null));
        methods.Add("accountKitTokenCheck", CheckPhone);

        // Nothing can push a notification to this computer.
        methods.AddFact("getFirebaseToken", "");
    }

    void SignIn(string service, string name) => cards.Show(Card.Question(
        "Sign in", $"A phone would open {name} here.\nOK signs you in on this computer.", "shield",
        ok: () =>
        {
            Remember(service);
            Answer(service, signedIn: true);
        },
        cancel: () => Answer(service, signedIn: false)));

    // The server leaves a null field as it is, where an empty one would wipe a number that the player has verified.
    void Answer(string service, bool signedIn) => Callback.Send("onLoginBindToken", new JsonObject
    {
        ["isSuccess"] = signedIn,
        ["type"] = service,
        ["id"] = signedIn ? memory.AccountId : null,
        ["nick"] = signedIn ? "Player" : null,
        ["icon"] = null,
        ["sex"] = null,
        ["mobile"] = null,
        ["email"] = null,
        ["firebase_token"] = null,
    }.ToJsonString());

    void CheckPhone(string? mobile)
    {
        string number = string.IsNullOrEmpty(mobile) ? PhoneNumber : mobile;
        cards.Show(Card.Question(
            "Phone check", $"A phone would verify its number by text message. OK confirms {number}.", "phone",
            ok: () => Callback.Send("onAccountKitMobile", number)));
    }

    void Remember(string? service)
    {
        memory.SignedInWith = service;
        memory.Save();
    }
}
