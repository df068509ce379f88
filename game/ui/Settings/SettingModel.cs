/*
 * Adds no members to BaseModel; it is the type by which SettingUI asks ModuleMgr for its model.
 */
namespace ProjectApp;

public sealed class SettingModel : BaseModel;
