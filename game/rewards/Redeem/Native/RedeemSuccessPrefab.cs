using Mm.Scripts.UI.Common;

public sealed class RedeemSuccessPrefab : OkDialog;
