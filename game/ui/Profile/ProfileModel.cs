/*
 * Adds no members to BaseModel; it is the type by which ProfileUICtrl asks ModuleMgr for its
 * model.
 */
namespace ProjectApp;

public sealed class ProfileModel : BaseModel;
