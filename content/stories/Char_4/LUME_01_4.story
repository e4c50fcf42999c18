@music ROMANTIC_ALT
@scene Observatory_Night
@cast Lume
Lume smile voice: You came up all ninety steps. At two in the morning. Are you lost?
  | 계단 아흔 개를 다 올라왔네요. 새벽 두 시에. 길을 잃었어요?
Me: The note said the sky would be good. | 쪽지에 하늘이 좋을 거라고 적혀 있어서요.
Lume neutral: Put your eye here. That smudge is another galaxy. The light set out before there were people.
  | 여기 눈을 대 봐요. 그 얼룩은 다른 은하예요. 사람이 생기기도 전에 출발한 빛이죠.
Lume smile: I like it because it's the only thing that gets the news later than I do.
  | 저보다 소식이 늦은 건 쟤뿐이라서 좋아해요.
Lume sad: I heard about Omra's birthday from the crumbs. I only met you because you took a wrong turn.
  | 옴라의 생일은 케이크 부스러기를 보고 알았어요. 당신을 만난 것도 당신이 길을 잘못 든 덕이고요.
> She has one blanket and one flask of cocoa, and the dome is bitterly cold.
  | 담요도 하나, 코코아 보온병도 하나. 돔 안은 몹시 춥다.
@choice
* give 10: Tell her all of today's news while it's fresh | 오늘 소식을 식기 전에 전부 들려준다
  Lume joy: Today's? It's still warm! Tavi did what to the wheelbarrow? Slower, I'm not used to it.
    | 오늘 거요? 아직 따끈하네요! 타비가 손수레를 어쨌다고요? 천천히요, 익숙하지가 않아서.
* take 10: Accept half the blanket and the cocoa | 담요 절반과 코코아를 받는다
  Lume shy: I always bring two cups. It's for balance, on the stairs. I never thought of putting someone behind one.
    | 컵은 늘 두 개 가져와요. 계단에서 균형을 잡으려고요. 그 뒤에 사람을 둘 생각은 못 했네요.
@end
> Somewhere around four, I find out what it is like to fall asleep against a telescope.
  | 네 시쯤, 나는 망원경에 기대 잠드는 게 어떤 느낌인지 알게 되었다.
Lume serene: Go on. I'll mind the universe. | 자요. 우주는 제가 보고 있을게요.
