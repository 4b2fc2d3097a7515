using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Tests.Wire;

public class DescriptorGaugeTests
{
    [Fact]
    public void Connections_opened_and_closed_one_after_another_never_fill_the_gauge_however_fast_they_come()
    {
        // 194 descriptors held under a limit of 600: the flood of short connections all comes inside one count.
        var clock = 1_000L;
        var gauge = new DescriptorGauge(reserve: 256, limit: 600, countOpen: () => 194, millisecondsNow: () => clock);
        for (var i = 0; i < 20_000; i++)
        {
            Assert.False(gauge.IsNearLimit(), $"connection {i} refused");
            gauge.Released();
        }
    }

    [Fact]
    public void Held_connections_fill_the_gauge_and_a_recount_after_they_close_serves_again()
    {
        var clock = 0L;
        var open = 100;
        var gauge = new DescriptorGauge(reserve: 10, limit: 120, countOpen: () => open, millisecondsNow: () => clock);
        var admitted = 0;
        while (!gauge.IsNearLimit())
        {
            admitted++;
        }
        Assert.Equal(9, admitted);

        // The flood ends: the next count sees what the process holds now, whatever the clock read at the start.
        open = 100;
        for (var i = 0; i < admitted; i++)
        {
            gauge.Released();
        }
        Assert.False(gauge.IsNearLimit());
        open = 119;
        clock += 100;
        Assert.True(gauge.IsNearLimit());
        open = 50;
        clock += 100;
        Assert.False(gauge.IsNearLimit());
    }

    [Fact]
    public void A_clock_that_starts_low_still_recounts()
    {
        // The first count happens at once, and later ones follow the interval even at the clock's lowest values.
        var clock = long.MinValue + 5;
        var open = 1_000;
        var gauge = new DescriptorGauge(reserve: 0, limit: 500, countOpen: () => open, millisecondsNow: () => clock);
        Assert.True(gauge.IsNearLimit());
        open = 10;
        clock += 100;
        Assert.False(gauge.IsNearLimit());
    }
}
