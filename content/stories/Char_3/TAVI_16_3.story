@music NAELI
@scene Village_Night
> The dress rehearsal, and half the village has come to watch. The machine stands on a cart, under its sheet.
  | 총연습 날, 마을 사람 절반이 구경을 왔다. 기계는 덮개를 쓴 채 수레 위에 서 있다.
@cast Tavi:festive
Tavi shy sweat voice: This outfit's got no pockets. Where do people keep their pliers?
  | 이 옷엔 주머니가 없어. 다들 펜치는 어디 넣고 다녀?
Me: You look wonderful. You're next. | 잘 어울려. 다음이 네 차례야.
Tavi neutral: Right. Ladies and gentlemen. This is a thing that I, um. It isn't for anything. It's just something I...
  | 좋아. 신사 숙녀 여러분. 이건 제가, 음. 무슨 용도는 아니고요. 그냥 제가...
@sound CRASH
@screen Shaking 0.4

@scene Black
> Far off, Doris coughs, whines and goes quiet. Every light in the square goes out.
  | 멀리서 도리스가 기침을 하고, 낑낑대더니, 조용해진다. 광장의 불이 모조리 꺼진다.
> In the dark a hundred people draw breath and say the same word. “Tavi!”
  | 어둠 속에서 백 명이 숨을 들이쉬고 똑같은 말을 외친다. “타비!”

@scene Village_Night
@cast Tavi
Tavi laugh: Oh, thank goodness. I mean, oh dear! Never mind my bit, I'll just pop round and...
  | 아, 살았다. 아니, 큰일이네! 내 순서는 됐으니까, 얼른 가서...
> She already has one leg off the stage. I have never seen anyone so relieved, or so sad.
  | 벌써 한쪽 다리는 무대 아래에 있다. 저렇게 안도하면서 저렇게 슬픈 얼굴은 처음 본다.
@cast Tavi Pella
Pella worry voice: Tavi. Ryn and Omra are already there. You taught them.
  | 타비. 린과 옴라가 벌써 가 있어요. 타비가 가르쳐 줬잖아요.
Tavi sad: But I'd be quicker. | 그래도 내가 더 빠른데.
