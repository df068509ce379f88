using Lumo;
using UI.MM303_rateUs;

namespace ProjectApp;

public sealed class StarGCtrl(Panel com) : GCtrl<btn_star>(com)
{
    /// <summary>The star's place in its row, from 0.</summary>
    public int Index { get; set; }

    public void SetStatus(int index) => ui.cont_starStatus.Index = index;
}
