/*
 * Pins how preferences are encoded, which defaults are read, and what reaches the log. Values go
 * through PrefsUtil directly or through a BaseModel that builds its storage key from the current
 * user. HeadlessRun supplies the log lines that the second test searches.
 */
namespace Velkor.Tests;

public class PrefsUtilTests
{
    [Fact]
    public void Booleans_are_one_and_two_and_missing_keys_give_defaults() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        PrefsUtil.WriteBool("off", false);
        PrefsUtil.WriteInt("five", 5);
        PrefsUtil.WriteString("blank", "");

        Assert.Equal(2, PrefsUtil.ReadInt("off"));
        // The default serves only a missing key. A stored number that is not the code for true,
        // such as 5, reads as false even though the default is true.
        Assert.False(PrefsUtil.ReadBool("off", true) || PrefsUtil.ReadBool("five", true));
        Assert.True(PrefsUtil.ReadBool("missing", true));
        Assert.Equal("", PrefsUtil.ReadString("missing"));
        // A blank text is not parsed as an object but gives null.
        Assert.Null(PrefsUtil.ReadObject<int[]>("blank"));
    });

    [Fact]
    public void The_user_id_is_stored_whole_but_never_logged() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        // The user must be set before the model stores anything, since the id becomes the end of
        // the key checked below.
        App.UserInfo = new UserInfo { userId = "secret42" };
        var model = new ProfileModel();
        ModuleMgr.Instance.AddModel(nameof(ProfileModel), model);

        PrefsUtil.WriteString("LoginCtrl_localUid", "secret42");
        Assert.Equal("secret42", PrefsUtil.ReadString("LoginCtrl_localUid"));
        Assert.Equal("secret42", model.StoreAndReadBack(App.UserInfo)?.userId);

        Assert.True(Prefs.Has("M_ProfileModel_secret42"));
        // Finding the masked line proves that the write was logged at all; otherwise the next
        // check could pass on an empty log. That check covers keys too, as the model's key
        // contains the id.
        Assert.Contains(run.Lines, line => line.Message == "[PrefsUtil WriteString]Key: LoginCtrl_localUid\n***");
        Assert.DoesNotContain(run.Lines, line => line.Message.Contains("secret42"));
    });

    sealed class ProfileModel : BaseModel
    {
        public UserInfo? StoreAndReadBack(UserInfo user)
        {
            WriteLocalStorage(user);
            return ReadLocalStorage<UserInfo>();
        }
    }
}
