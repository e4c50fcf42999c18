@music PEACE
@scene Kitchen_Night
> Omra's birthday supper. Just as the candles were lit, a pipe began to knock. That was three hours ago.
  | 옴라의 생일 저녁. 촛불을 막 켰을 때 배관이 쿵쿵대기 시작했다. 그게 세 시간 전이다.
@sound DOOR
@cast Tavi:plain
Tavi laugh voice: Fixed it! Right, where's the... oh. Everyone's gone up.
  | 고쳤다! 자, 파티는... 아. 다들 올라갔구나.
Me: That pipe knocks every night. It could have waited. | 그 배관은 밤마다 그러잖아. 내일 해도 됐을 텐데.
Tavi neutral: Yeah, well. They'd got to the bit where you just sit there. I never know what I'm for, in that bit.
  | 뭐, 그렇지. 그냥 앉아 있는 순서가 됐잖아. 그럴 땐 내가 무슨 용도인지 모르겠단 말이야.
> There is one slice of cake left, and one candle. | 케이크 한 조각과 초 하나가 남아 있다.
@choice
* give 10: Light the candle and pull out a chair | 초를 켜고 의자를 빼 준다
  Tavi shy: You waited up? With cake in front of you? That's beyond its rated load.
    | 기다린 거야? 케이크를 눈앞에 두고? 그건 허용 하중 초과인데.
* take 10: Ask her for the tale of the pipe | 배관과의 싸움 이야기를 청한다
  Tavi joy: Oh, it was a battle! Sit down, I'll do the noises. You be the valve.
    | 아, 대단한 전투였지! 앉아 봐, 효과음도 넣어 줄게. 네가 밸브 해.
@end
> We split the slice. After a while I notice that she has put the spanner down.
  | 우리는 한 조각을 반으로 나눴다. 얼마쯤 지나 보니 그녀의 손에 스패너가 없다.
Tavi surprised: Hang on. Is this it? Is this the sitting bit? | 잠깐. 이거야? 이게 그냥 앉아 있는 그거야?
