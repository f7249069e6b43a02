// Every folder's namespace is declared here so that the project-wide usings resolve even
// while a folder has no types yet.
namespace Game.Shell { }
namespace Game.Data { }
namespace Game.Net { }
namespace Game.Net.Api { }
namespace Game.Battle { }
namespace Game.Adventure { }
namespace Game.Monsters { }
namespace Game.Text { }
namespace Game.Ui { }
namespace Game.Shop { }
namespace Game.Social { }
namespace Game.League { }
namespace Game.Quests { }
namespace Game.Story { }
namespace Game.Platform { }
