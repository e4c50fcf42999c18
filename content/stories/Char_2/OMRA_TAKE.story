@music ROMANTIC_ALT
@scene Lake_Dusk
> The last Sunday. A note on the glasshouse door says, “Gone out. Ask anybody.” I find her on the jetty.
  | 마지막 일요일. 온실 문에 “외출 중. 아무한테나 물어보세요”라는 쪽지가 붙어 있다. 그녀는 나루터에 있었다.
@cast Omra:plain
Omra smile voice: It's my day off. I've been at it for six hours. Am I doing it right?
  | 오늘 휴가예요. 여섯 시간째 하는 중인데, 이렇게 하는 거 맞아요?
Me: You've weeded the jetty. | 나루터 잡초를 다 뽑으셨네요.
Omra shy sweat: Only at first. | 처음에만 그랬어요.
Omra neutral: I've been studying you, you know. Every time I gave you something, you just said thank you, and looked pleased.
  | 사실 그동안 당신을 관찰했어요. 제가 뭘 줄 때마다 그냥 고맙다고 하고, 기뻐하더라고요.
Omra serene: And it made my whole day. It never struck me that I was keeping that from everyone else.
  | 그러면 저는 하루 종일 행복했어요. 그 기쁨을 제가 남들한테서 빼앗고 있는 줄은 몰랐죠.
Omra neutral: So I'd like to try it. Have you anything on you? Anything at all.
  | 그래서 저도 해 보려고요. 뭐 가진 거 있어요? 아무거나요.
> I have a flask of tea with mint from row nine. I pour. She does not offer to do it.
  | 9번 줄 민트로 우린 차가 보온병에 있다. 내가 따른다. 그녀는 자기가 하겠다고 나서지 않는다.

@cast
@show Illust_02_TAKE ZoomOut 2 x1.15
Omra voice: Thank you. ...There. That's all, isn't it? Oh, it goes right down to your toes.
  | 고마워요. ...됐다. 이게 다죠? 아, 발끝까지 따뜻해지네요.
Omra: Bring me another next Sunday. And the one after. I shall need years of practice.
  | 다음 일요일에도 가져다줘요. 그다음 주에도요. 몇 년은 연습해야 할 것 같으니까.
> Back at the station, with nobody watching, the Duchess puts out a bud.
  | 그 시각 연구소에서는, 아무도 보지 않는 사이 공작부인이 꽃봉오리를 내밀었다.
> Omra drinks her tea while it is hot. | 옴라는 차가 식기 전에 다 마셨다.
