/*
 * Turns the current operation settings into the object that Login.Admit serializes and hashes at
 * each login. The client gets it only when the hash it sent differs, so a changed value or
 * property order here makes clients receive the whole object again.
 */
namespace Tallyon.Server;

/// <summary>The part of the operation configuration that the login reply carries as <c>conf</c>.</summary>
static class ClientConf
{
    /// <summary>
    /// Awards keep the order of the wheel's sectors, because Wheel.Spin answers with an index into
    /// that same list. The invite's dollar value is its credits divided by the rate, to two
    /// decimals: 1234 credits at 1000 per dollar give 1.23.
    /// </summary>
    public static object Of(Operation operation, string site)
    {
        // Plain concatenation, with no separator added here or before a task's picture. The site
        // comes from the connection, so clients reaching the server by different addresses get
        // different hashes.
        var shared = site + SitePaths.Shared;
        return new
        {
            share_links = new { more = shared, whatsapp = shared },
            redeem_cash = new { country = operation.Country, currency = "$", currency_code = "USD", USD_rate = 1 },
            invite = new
            {
                credit = operation.Invite.InviterCredits,
                USD = Math.Round(operation.Invite.InviterCredits / operation.CreditsPerDollar, 2),
                invited_credit = operation.Invite.InvitedCredits,
            },
            client = new
            {
                task_center = new { orders = operation.OfferWalls.Append("app_promo_tasks") },
                interstitial_time_interval = operation.Interstitials.IntervalSeconds,
            },
            enable_funs = operation.GiftSwitch,
            lucky_spin = new
            {
                max = operation.Wheel.Spins.Max,
                awards = operation.Wheel.Sectors.Select(sector => new { type = "credit", amount = sector.Credits }),
            },
            reward_video = new { max = operation.VideoChest.Openings.Max },
            app_promo_tasks = operation.PromoTasks.Select(task => new
            {
                name = task.Name,
                icon = shared + task.Picture,
                title = task.Title,
                content = task.Content,
                reward = task.Reward,
                pg = task.Package,
                type = "install",
                keyword = "",
                url = "",
            }),
        };
    }
}
