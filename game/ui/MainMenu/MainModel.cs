/*
 * Gives the main menu its own model type, adding nothing to BaseModel.
 */
namespace ProjectApp;

public sealed class MainModel : BaseModel;
