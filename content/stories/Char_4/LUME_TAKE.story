@music ROMANTIC_ALT
@scene Lake_Dusk
> On the last Sunday she is up early, by her standards. The sun has only just gone.
  | 마지막 일요일, 그녀가 일찍 일어났다. 그녀 기준으로. 해가 막 넘어간 참이다.
@cast Lume:plain
Lume smile voice: I've got you a present. I couldn't wrap it. Stand there, it's about to start.
  | 선물이 있어요. 포장은 못 했어요. 거기 서 봐요, 곧 시작하니까.

@scene Lake_Night
@cast Lume
@face Lume smile
> The lake, the hills and her face all turn the same deep blue. The birds have stopped, and the moths have not begun.
  | 호수도, 언덕도, 그녀의 얼굴도 똑같이 짙은 푸른빛이 된다. 새들은 그쳤고, 나방은 아직이다.
Lume neutral: The day people have gone in, and the night people aren't out yet. It isn't anybody's. I checked.
  | 낮 사람들은 들어갔고, 밤 사람들은 아직 안 나왔어요. 누구의 시간도 아니에요. 확인해 봤어요.
Lume serene: You took all my old notes, and my cocoa, and my odd hours, as if they were things a person might want.
  | 당신은 제 묵은 쪽지도, 코코아도, 이상한 시간도 다 받아 줬어요. 누구나 탐낼 만한 것처럼요.
Lume shy: So I went looking for something better to give you. If I get up early, and you don't go in, it's a whole hour.
  | 그래서 더 좋은 걸 주고 싶어서 찾아다녔어요. 제가 일찍 일어나고 당신이 안 들어가면, 꼬박 한 시간이에요.
Me: With the eleven minutes, that's seventy-one. | 11분까지 합치면 71분이네요.
Lume laugh: It's almost vulgar. | 거의 사치죠.
Lume sad: It does come every day. You'd have to stay, to get the use of it.
  | 이건 매일 와요. 제대로 쓰려면 여기 머물러야 할 거예요.
Me: I'll take it. All of them. | 받을게요. 전부 다요.

@cast
@show Illust_04_TAKE ExtremeZoomIn 3 x1.2
Lume voice: Then good evening, {0}. Do you know, that's the first time it's been true for both of us.
  | 그럼, 좋은 저녁이에요, {0} 씨. 그거 알아요? 이 인사가 우리 둘 다에게 맞는 건 처음이에요.
> The first moth comes out across the water. Neither of us is sleepy at all.
  | 첫 나방이 물 위로 날아온다. 우리 둘 다 조금도 졸리지 않다.
