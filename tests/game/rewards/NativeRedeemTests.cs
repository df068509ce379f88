/*
 * Drives the native gift page, which asks the server for a list of countries and then for the gift
 * cards of the chosen one. The helpers open the page, read the visible cards and choose a country,
 * and the tests combine them with spoiled answers or quick changes of country. The requests run on
 * while the game advances, so the tests wait for the cards or let time pass before they compare.
 */
using Mm.Scripts.UI.Common;
using Mm.Scripts.UI.Invite;
using ProjectApp.Protocol;

namespace Tallyon.Game.Tests;

public sealed class NativeRedeemTests
{
    /// <summary>The gift page of the invite page; the redeem page of the title bar asks the server the same questions.</summary>
    static RedeemPrefab OpenGiftPage(GameDriver game)
    {
        PreferencesMgr.Instance.HasRateUs = true;
        game.Tap(game.OpenNative<InvitePrefab>(MmPrefabPathConst.MmPrefabInviteInvitePrefab).redeemBtn);
        return game.UntilNative<RedeemPrefab>();
    }

    /// <summary>
    /// Rows outside the active scene are left out, so a hidden row does not count as a shown card.
    /// </summary>
    static List<string> ShownCards(GameDriver game) =>
        [.. game.NativeAll<GiftItemPrefab>().Where(row => row.Owner.ActiveInScene).Select(row => row.face.amountText.Text)];

    static void ChooseCountry(GameDriver game, RedeemPrefab page, string code)
    {
        game.Tap(page.countryBtn);
        // Single makes the test fail if the country is missing or listed twice.
        game.Tap(game.NativeAll<NationListItemPrefab>().Single(row => row.Owner.ActiveInScene && row.codeText.Text == code).itemBtn);
        game.Step(3);
    }

    [Theory]
    [InlineData(nameof(S2C_gift_country))]
    [InlineData(nameof(S2C_gift_list))]
    public void An_error_answer_to_a_list_is_told_and_the_page_asks_again(string answer) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        // The spoiler exists before the page does, but acts only while the page is open, so the
        // same kind of answer passes unharmed before that.
        using var spoiler = new AnswerSpoiler(game, reply => reply.GetType().Name == answer && game.Native<RedeemPrefab>() is not null);
        var page = OpenGiftPage(game);
        game.Until(() => spoiler.SpoiledCount > 0);
        game.Advance(1);
        Assert.Equal((AnswerSpoiler.Error, 0), (game.Host.ToastText, ShownCards(game).Count));
        // Ended here, ahead of the using, so that the next request gets a true answer.
        spoiler.Dispose();

        // Without the country list there is nothing to choose from, so the page has to be left and
        // opened again. If only the card list failed, choosing a country asks for it anew.
        if (answer == nameof(S2C_gift_country))
        {
            game.Tap(game.Native<BackToolbar>()!.backBtn);
            // The old page must be gone first, or OpenGiftPage could return it instead of the new
            // one.
            game.Until(() => game.Native<RedeemPrefab>() is null);
            page = OpenGiftPage(game);
        }
        else
        {
            ChooseCountry(game, page, "US");
        }

        game.Until(() => ShownCards(game) is not []);
        Assert.Equal(("US", "$5"), (page.countryText.Text, ShownCards(game)[0]));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_page_shows_the_cards_of_the_country_it_chose_and_not_those_of_the_players_country() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new() { Operation = terms => terms with { Country = "GB" } });
        var page = OpenGiftPage(game);
        game.Until(() => ShownCards(game) is not []);
        // Leaves time for a late answer with other cards to arrive and spoil the count.
        game.Advance(2);
        Assert.Equal(("US", "$5", 8), (page.countryText.Text, ShownCards(game)[0], ShownCards(game).Count));

        // Germany is left again without waiting for its cards; whichever answer comes last, the
        // British ones must stand.
        ChooseCountry(game, page, "DE");
        ChooseCountry(game, page, "GB");
        game.Advance(2);
        Assert.Equal(("GB", "£5", 4), (page.countryText.Text, ShownCards(game)[0], ShownCards(game).Count));
    });
}
