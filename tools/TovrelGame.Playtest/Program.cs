/*
 * Hands the command line and the verbs to VerbRunner, whose result becomes the exit code; a new
 * verb must be added to this list.
 */
using TovrelGame.Playtest;
using TovrelGame.Playtest.Bench;
using TovrelGame.Playtest.Campaign;
using TovrelGame.Playtest.Gallery;
using TovrelGame.Playtest.Monkeying;
using TovrelGame.Playtest.Online;
using TovrelGame.Playtest.Porting;
using TovrelGame.Playtest.Touring;

return VerbRunner.Run(args,
[
    new GalleryVerb(), new TourVerb(), new MatchVerb(), new CampaignVerb(),
    new MonkeyVerb(), new KillVerb(), new BenchVerb(), new WaitsVerb(), new LoadVerb(), new FloodVerb(),
    new WindowsVerb(),
]);
