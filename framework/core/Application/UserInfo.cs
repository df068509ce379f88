/*
 * Carries the id of the user that App.UserInfo refers to.
 */
namespace Velkor;

public sealed class UserInfo
{
    public string userId = "";
}
