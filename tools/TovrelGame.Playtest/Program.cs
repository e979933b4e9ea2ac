using TovrelGame.Playtest;
using TovrelGame.Playtest.Gallery;

return VerbRunner.Run(args, [new GalleryVerb()]);
