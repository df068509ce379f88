/*
 * Adds no members to BaseModel; it only gives the title bar a model type of its own.
 */
namespace ProjectApp;

public sealed class TitleBarModel : BaseModel;
