/*
 * Adds no members to BaseModel; it is the type by which the page asks ModuleMgr for its model.
 */
namespace ProjectApp;

public sealed class PrivacyNoticeModel : BaseModel;
